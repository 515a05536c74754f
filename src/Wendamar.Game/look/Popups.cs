namespace Wendamar;

/// <summary>The one popup frame. A popup's parent is a node as large as the stage, measured in stage pixels.</summary>
public static class Popups
{
    public const float Width = 500;

    /// <summary>The width of the cream that content may use, in a popup of the usual width.</summary>
    public const float InnerWidth = 410;

    /// <summary>How far each tail reaches beyond a ribbon's width, to hang over the frame's corner.</summary>
    const float RibbonTail = 42;

    /// <summary>A popup with a cream panel in a plum frame.</summary>
    public static T Framed<T>(Node parent, float height, Action<T, PopupFrame> fill, float width = Width)
        where T : Component, new() => Bare<T>(parent, (popup, frame) =>
    {
        frame.Body.Sized(width, height).Add(new Image(Art.Ui["popup-frame"]));
        fill(popup, frame);
    });

    /// <summary>A popup with only a backdrop and an empty body as large as the stage.</summary>
    public static T Bare<T>(Node parent, Action<T, PopupFrame> fill) where T : Component, new() =>
        parent.Spawn<T>((popup, root) =>
        {
            root.Stretched().Add(new Canvas { Order = (int)EDepthSorting.POPUPS });
            root.Add<RTStretch>();
            root.Add<Modal>();
            fill(popup, new(root, root.Fill(Palette.Backdrop), root.Child("body").Sized(Stage.Width, Stage.Height)));
        });

    /// <summary>The title ribbon across the top edge of a popup's body.</summary>
    public static Text Ribbon(this Node body, string title = "", float width = 440) => body
        .Picture(Art.Ui["ribbon"], width + 2 * RibbonTail, 96).At(Anchor.Top, 0, -18).Node
        .Text(title, TextStyles.On(Tone.Red, 38), width - 130).At(0, 7);
}
