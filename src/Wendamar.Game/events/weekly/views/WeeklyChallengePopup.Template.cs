/*
 * Builds the weekly challenge popup and stores the picture, overlay, bar and text that PlayEnter
 * fills at each entrance.
 */
namespace Wendamar;

sealed partial class WeeklyChallengePopup
{
    public static WeeklyChallengePopup Build(Node parent) =>
        Popups.Framed<WeeklyChallengePopup>(parent, height: 700, (popup, frame) =>
        {
            var body = frame.Body;
            popup.m_bigImageContainer = WeeklyPieces.Heading(body);
            popup.m_connectingOverlay = WeeklyPieces.Connecting(popup.m_bigImageContainer.Node);
            body.CloseButton().OnClick(popup.XClicked);
            popup.m_progress = WeeklyChallengeProgress.BuildForPopup(body).At(0, -20);
            popup.m_collectText = body.Paragraph("", Popups.InnerWidth - 40, 84, 28).At(0, -132);
            body.Button(Tone.Green, "PLAY", 260, 86).At(0, -244).OnClick(popup.PlayClicked);
            // PlayEnter plays the state whose name it is given, so a caller must pass TakeOver to
            // get this entrance instead of the default "in".
            frame.Animate().State(TakeOver).PopIn(body);
        });
}
