namespace Wendamar.Harness;

// Ways into the star tournament.
public sealed partial class GameRun
{
    const int TournamentLevel = 34;

    /// <summary>Starts on the map for a player who has stars in a tournament that has just begun.</summary>
    public static GameRun InTournament(int stars, string nickname = "Wendy") =>
        OnMap(TournamentLevel, arrange: () => JoinTournament(stars, nickname));

    /// <summary>Arranges for a player who has stars in a tournament that has just begun.</summary>
    public static void JoinTournament(int stars, string nickname = "Wendy")
    {
        var tournament = StarTournamentManager.Instance;
        tournament.RefreshStatus();
        tournament.HandlePopup();
        tournament.OnLevelWon(stars);
        CommonPlayerData.Instance.NickName.SetValue(nickname);
        CrownRushManager.Instance.ShowInfoPopup.SetValue(false);
        RemoveAds();
    }

    /// <summary>Arranges for a player whom no advertisement or offer interrupts.</summary>
    public static void RemoveAds() => CommonPlayerData.Instance.DidBuyRemoveAds.SetValue(true);

    /// <summary>Closes the game and comes back to the map some hours later.</summary>
    public void ComeBackAfter(int hours)
    {
        Restart(TimeSpan.FromHours(hours));
        SettleOnMap();
    }

    public void TapTournament() => Tap(WaitFor<StarTournamentButton>().Btn);
}
