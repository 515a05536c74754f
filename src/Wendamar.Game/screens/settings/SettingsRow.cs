namespace Wendamar;

/// <summary>The look of one setting: its name on the left and its switch on the right.</summary>
static class SettingsRow
{
    public static (Text Name, Toggle Switch) Fill(Node row, string name)
    {
        row.Sized(Popups.InnerWidth, 74).Add(new Image(Art.Ui["row"]));
        return (row.Ink(name, 26, 264, TextAlign.Left).At(-52, 0), row.Toggle().At(Anchor.Right, -64, 0));
    }
}
