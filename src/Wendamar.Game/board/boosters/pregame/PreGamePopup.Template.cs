/*
 * Lays out the pre-game popup: ribbon, crown rush panel, booster tray and play button. The tiles
 * are built without a type, which Init gives them later, and EnterFlow picks one of the two sizes
 * by whether the crown rush panel is active.
 */
namespace Wendamar;

sealed partial class PreGamePopup
{
    const float Height = 470;

    static readonly Vector2 RTWithoutCR = new(Popups.Width, Height);
    static readonly Vector2 RTWithCR = new(Popups.Width, Height + CrownRushPanel.Height + 14);

    // The content stands on the bottom edge, so a taller popup has its spare room under the ribbon.
    public static PreGamePopup Build(Node parent) => Popups.Framed<PreGamePopup>(parent, Height, (popup, frame) =>
    {
        popup.Popup = frame.Body;
        (popup.RTScalerInvoker, var body) = frame.Scalable();
        popup.BlackBg = frame.Backdrop.Node;
        popup.lvl_txt = body.Ribbon();
        body.CloseButton().OnClick(popup.Close);

        // At 490 above the bottom it lies beyond the plain height of 470, so it needs the taller
        // size.
        popup.crownRushPanel = CrownRushPanel.Build(body).At(Anchor.Bottom, 0, 490);
        popup.crownRushPanel.Node.Picture(Art.Icons["info"], 44).At(Anchor.TopLeft, 46, -34)
            .Pressable().OnClick(popup.CrownRushInfo);

        body.Ink("Select boosters", 27, Popups.InnerWidth).At(Anchor.Bottom, 0, 368);
        var tray = body.Picture(Art.Ui["inset"], Popups.InnerWidth + 10, 166).At(Anchor.Bottom, 0, 254);
        popup.BoostersObj = tray.Node.Row(spacing: 16).At(0, 6);
        // One tile for each entry of BoosterTypes; Init pairs them up in the same order.
        PreGameBooster[] boosters = [.. BoosterTypes.Select(_ => PreGameBooster.Build(popup.BoostersObj))];

        popup.BtnPlay = body.Button(Tone.Green, "PLAY", 270, 90).At(Anchor.Bottom, 0, 104).OnClick(popup.Play);
        popup.play_txt = popup.BtnPlay.Words();

        var entrance = frame.Animate(InAnimation, OutAnimation).State(InAnimation);
        // The tiles follow one another, starting at 0, 0.04 and 0.08.
        foreach (var (index, booster) in boosters.Index())
            entrance.Sprout(booster, at: 0.04f * index);
    });
}
