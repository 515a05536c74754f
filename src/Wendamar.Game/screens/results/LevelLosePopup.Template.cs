/*
 * Builds the lost popup with its mascot, coins and replay button. The unlimited heart and the
 * broken heart stand in nearly the same place, because EnterFlow shows just one of them. The
 * animation is registered under InAnimation, the name that EnterFlow plays.
 */
namespace Wendamar;

sealed partial class LevelLosePopup
{
    public static LevelLosePopup Build(Node parent) => Popups.Framed<LevelLosePopup>(parent, 600, (popup, frame) =>
    {
        var body = frame.Body;
        body.Ribbon("LEVEL FAILED");
        body.CloseButton().OnClick(popup.XClicked);

        var mascot = body.Picture(Art.Shop["mascot-sad"]).At(-92, 138);
        popup.UnlimitedLivesIcon = body.Picture(Art.Icons["heart-unlimited"], 140).At(100, 136).Node;
        var heart = popup.LoseLiveIcon = body.Child("lost life").At(100, 82);
        var left = heart.Picture(Art.Shop["broken-heart-left"]).Turned(11);
        var right = heart.Picture(Art.Shop["broken-heart-right"]).Turned(-11);
        var cost = heart.Label("-1", 44, 80).At(58, 10);

        popup.Coins = LevelCoins.Build(body).At(0, -46);
        popup.BtnReplay = body.Button(Tone.Green, "REPLAY", 260, 86).At(0, -200).OnClick(popup.ReplayBtnClicked);

        // Both halves of the heart turn in opposite directions from 0.25 to 0.5 seconds, and the
        // "-1" sprouts as they start.
        frame.Animate(InAnimation).State(InAnimation)
            .ScaleY(mascot, (0.2f, 1), (0.4f, 0.93f), (0.55f, 1))
            .Turn(left, (0.25f, -11), (0.5f, 0, Ease.OutBack))
            .Turn(right, (0.25f, 11), (0.5f, 0, Ease.OutBack))
            .Sprout(cost, at: 0.25f);
    });
}
