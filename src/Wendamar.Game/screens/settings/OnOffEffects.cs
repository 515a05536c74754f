/*
 * Shows and switches the mute setting, which GameSoundEffects holds. Flip changes it there and
 * then redraws the switch and the icon from it, so the row can't drift from the setting.
 */
namespace Wendamar;

/// <summary>The row of a settings popup that switches the sound effects.</summary>
sealed class OnOffEffects : Component
{
    public Toggle Btn = null!;
    public Image Img = null!;

    public static OnOffEffects Build(Node parent) => parent.Spawn<OnOffEffects>((row, node) =>
    {
        row.Btn = SettingsRow.Fill(node, "Sound").Switch.OnClick(row.Flip);
        row.Img = node.Picture(null, 42).At(54, 0).Tinted(Palette.Brown);
    });

    public void UpdateOnOffEffects()
    {
        Btn.IsOn = !GameSoundEffects.Instance.IsMuted;
        Img.Sprite = Art.Icons[Btn.IsOn ? "glyph-sound-on" : "glyph-sound-off"];
    }

    void Flip()
    {
        var sound = GameSoundEffects.Instance;
        sound.Mute(!sound.IsMuted);
        // Played after the change, so the click falls under the new setting.
        sound.PlayClickedBtn();
        UpdateOnOffEffects();
    }
}
