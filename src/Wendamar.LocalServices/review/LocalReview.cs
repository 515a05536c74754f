/*
 * Plays both steps of a review request through the desk. Prepare hands out a ticket or null, and
 * Launch shows a thank-you sheet and reports its end with null, or an error text when the conduct
 * fails.
 */
namespace Wendamar.LocalServices;

/// <summary>With no store to write a review in, the player is simply thanked.</summary>
sealed class LocalReview(ServiceDesk desk, ServiceConditions conditions) : IReviewService
{
    /// <summary>
    /// The ticket carries nothing; Launch never reads it, so only its not being null matters.
    /// </summary>
    public void Prepare(Action<object?> answer) =>
        desk.Answer(conditions.ReviewPreparation, () => answer(new object()), () => answer(null));

    public void Launch(object ticket, Action<string?> ended) =>
        desk.Answer(conditions.ReviewLaunch, () => Thank(() => ended(null)), () => ended("ReviewUnavailable"));

    void Thank(Action closed) => Sheet.Show(desk, height: 560, closed, (sheet, frame) =>
    {
        var body = frame.Body;
        body.Ribbon("THANK YOU!");
        body.Show(Art.Shop["mascot-happy"], height: 230).At(0, 80);
        body.Paragraph("We are so glad that you enjoy your time in the garden.", Popups.InnerWidth, 80).At(0, -85);
        body.Button(Tone.Green, "OK").At(0, -182).Clicking().OnClick(sheet.Dismiss);
    });
}
