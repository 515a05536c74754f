namespace Wendamar.Harness;

/// <summary>The soak of the whole game.</summary>
static class RoamScenarios
{
    const int DaysOfAMonth = 30;
    const float NewcomerShare = 0.25f;

    public static void Month(Trial trial) => Live(trial, DaysOfAMonth);

    /// <summary>A new player or a returning one lives that many days, with an account kept of all they own.</summary>
    public static void Live(Trial trial, int days)
    {
        var dice = trial.Dice;
        var device = new Device { Seed = dice.Next(), Services = { Region = dice.Pick("none", "gdpr", "ccpa") } };
        device.Clock.Advance(TimeSpan.FromHours(dice.Between(0, 24 * 365)));
        int level = dice.Chance(NewcomerShare) ? 1 : dice.Pick(dice.Between(3, 35), dice.Between(3, 220));
        trial.Note($"level {level}");
        using var game = level == 1
            ? new GameRun(device)
            : GameRun.Returning(level, dice.Pick(0, 2000, 20_000), () => JoinTournament(dice), device);
        new Roamer(game, trial).Live(days, new Ledger(game, trial));
    }

    /// <summary>With more stars, now and then, than a roamer could win: enough for a prize.</summary>
    public static void JoinTournament(Dice dice)
    {
        var tournament = StarTournamentManager.Instance;
        tournament.RefreshStatus();
        tournament.HandlePopup();
        tournament.OnLevelWon(dice.Pick(0, 3, 150, 500));
    }
}
