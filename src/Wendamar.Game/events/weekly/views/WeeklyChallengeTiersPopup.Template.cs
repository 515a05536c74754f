/*
 * Builds the popup's frame, heading, progress bar and tier list, and wires its buttons to the
 * handlers in the other half of the class. The rows are left to Init, as they depend on the
 * challenge.
 */
namespace Wendamar;

sealed partial class WeeklyChallengeTiersPopup
{
    const float ListWidth = 430;
    const float ListHeight = 470;
    const float Rim = 5;

    public Button BtnInfo = null!;

    public static WeeklyChallengeTiersPopup Build(Node parent) =>
        Popups.Framed<WeeklyChallengeTiersPopup>(parent, height: 930, (popup, frame) =>
        {
            var body = popup._body = frame.Body.At(0, -10);
            popup._blackBg = frame.Backdrop;
            popup.m_bigImageContainer = WeeklyPieces.Heading(body);
            body.CloseButton().OnClick(popup.XClicked);
            popup.BtnInfo = body.Picture(Art.Icons["info"], 54).At(-182, 348).Pressable().OnClick(popup.OpenInfo);
            popup.m_progress = WeeklyChallengeProgress.BuildForPopup(body).At(0, 108);

            var list = body.Picture(Art.Ui["inset"], ListWidth, ListHeight).At(0, -190).Node;
            // No spacing, so that the rails of neighbouring rows join into one line.
            popup.m_scrollView = list.ScrollList(ListWidth, ListHeight - 2 * Rim, spacing: 0);
            // A child of the inset and not of the scroll view, which is hidden while this shows.
            popup.m_connectingOverlay = WeeklyPieces.Connecting(list);
            frame.Animate();
        });
}
