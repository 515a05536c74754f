namespace Wendamar;

// The leagues, through which a final place moves the player up or down.
sealed partial class StarTournamentManager
{
    /// <summary>A final place (from 0) below this moves the player up a league.</summary>
    public const int LEAGUE_PROMOTION_RANK_THRESHOLD = 15;

    /// <summary>A final place (from 0) of this or more moves the player down a league.</summary>
    public const int LEAGUE_DEMOTION_RANK_THRESHOLD = 26;

    /// <summary>How strong the opponents of each league are.</summary>
    static readonly int[] LEAGUE_STARS = [18, 29, 44, 73, 129];

    void MoveLeague()
    {
        int step = playerData.finalRank.Value switch
        {
            < 0 => 0,
            < LEAGUE_PROMOTION_RANK_THRESHOLD => 1,
            >= LEAGUE_DEMOTION_RANK_THRESHOLD => -1,
            _ => 0,
        };
        playerData.league.SetValue(NearestLeague(playerData.league.Value + step));

        // A place counts once: the runs that the player then sits out leave the league alone.
        playerData.finalRank.SetValue(StarTournamentPlayerData.NoRank);
    }

    static int NearestLeague(int league) => Math.Clamp(league, 0, LEAGUE_STARS.Length - 1);
}
