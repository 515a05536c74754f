/*
 * Builds the leaderboard popup with a countdown pill in its header and keeps that text current.
 * Build stores the pill's text in _timerText, which Open and Update both write through
 * ShowCountdown.
 */
namespace Wendamar;

/// <summary>The leaderboard of the running tournament, under the time that is left.</summary>
sealed class StarTournamentListPopup : LeaderboardPopup
{
    Text _timerText = null!;

    public static StarTournamentListPopup Build(Node parent) =>
        Popups.Framed<StarTournamentListPopup>(parent, Height, width: Width, fill: (popup, frame) =>
        {
            var body = frame.Body;
            body.Glow(190, Palette.Gold).At(-160, 308);
            body.Picture(Art.Events["trophy"], 124).At(-160, 308);
            body.Ink("Win stars to climb!", 27, 310).At(72, 338);
            (var timer, _, popup._timerText) = body.Pill(Art.Icons["clock"], 220);
            timer.At(78, 284);
            popup.Furnish(frame, listHeight: 624, listY: -84);
        });

    public void Open()
    {
        // Needed even though Update refreshes the text: Update skips it unless the status is
        // ACTIVE, so the pill would otherwise open with its earlier value.
        ShowCountdown();
        Show();
    }

    protected override void Update()
    {
        base.Update();
        if (StarTournamentManager.Instance.status == StarTournamentManager.Status.ACTIVE)
            ShowCountdown();
    }

    void ShowCountdown() => _timerText.Value = StarTournamentManager.Instance.Countdown;
}
