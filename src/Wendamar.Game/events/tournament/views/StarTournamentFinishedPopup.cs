/*
 * Shows the result of a run that has ended, as a routine that fills the texts, opens the popup and
 * finishes once it is closed. The stored final place must still be there when it starts:
 * StartsNewTournament resets it to -1, which would read as rank 0.
 */
namespace Wendamar;

/// <summary>The final leaderboard and the player's place on it. The prize follows, however it is closed.</summary>
sealed class StarTournamentFinishedPopup : LeaderboardPopup
{
    Text _headerCaption = null!;
    Text _claimText = null!;
    ParticleEmitter _confetti = null!;

    public static StarTournamentFinishedPopup Build(Node parent) =>
        Popups.Framed<StarTournamentFinishedPopup>(parent, Height, width: Width, fill: (popup, frame) =>
        {
            var body = frame.Body;
            body.Glow(190, Palette.Gold).At(-170, 308);
            body.Picture(Art.Events["trophy"], 124).At(-170, 308);
            popup._headerCaption = body.Text("", TextStyles.OnCream(27) with { Wraps = true }, 330, 100).At(68, 308);
            popup.Furnish(frame, listHeight: 524, listY: -34);
            // Only closes the popup; no prize is granted here.
            popup._claimText = body.Button(Tone.Green, "Claim!", 260).At(0, -354).OnClick(popup.Close).Words();
            popup._confetti = frame.Root.Particles(Effects.Confetti with { Area = new(440, 40) }).At(0, -40);
        });

    public IEnumerator OpenToCloseFlow()
    {
        var tournament = StarTournamentManager.Instance;
        _headerCaption.Value = $"You've reached rank {tournament.playerData.finalRank.Value + 1}, congratulations!";
        _claimText.Value = tournament.HasWonPrize ? "Claim!" : "Continue";
        Show();
        if (tournament.HasWonPrize)
            _confetti.Play();
        // Close deactivates the node, so the claim button, the close button and the back key all
        // end the wait.
        yield return Wait.Until(() => !Node.Active);
    }
}
