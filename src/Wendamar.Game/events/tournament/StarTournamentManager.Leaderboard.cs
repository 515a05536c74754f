namespace Wendamar;

// The leaderboard and the player's place on it.
sealed partial class StarTournamentManager
{
    static readonly TimeSpan RANK_CALCULATION_INTERVAL = TimeSpan.FromSeconds(30);

    DateTime m_lastRankCalculation;
    int m_cachedUserRank;

    /// <summary>The player and every bot that has stars, best first; null without the trusted clock.</summary>
    public StarTournamentPlayer[]? GetPlayers()
    {
        if (Now is not { } now)
            return null;

        var common = CommonPlayerData.Instance;
        StarTournamentPlayer[] rows =
        [
            new(common.NickName.Value, common.Seed, playerData.starsCollected.Value, isUser: true),
            .. m_bots.Select(bot => RowOf(bot, now)).Where(row => row.score > 0),
        ];
        return [.. rows.Order().Select((row, place) => row with { rank = place })];
    }

    /// <summary>The player's place (from 0) on a fresh board; -1 when there is no board.</summary>
    public int GetUserRankInternal() =>
        GetPlayers()?.First(row => row.isUser).rank ?? StarTournamentPlayerData.NoRank;

    /// <summary>The place (from 0) that the screens show. Unless forced, it may be half a minute old.</summary>
    public int GetUserRank(bool force)
    {
        if (status == Status.OVER)
            return playerData.finalRank.Value;
        if (status != Status.ACTIVE)
            return 0;

        if (force || Time.LocalNow - m_lastRankCalculation > RANK_CALCULATION_INTERVAL)
        {
            m_lastRankCalculation = Time.LocalNow;
            m_cachedUserRank = GetUserRankInternal();
        }

        return m_cachedUserRank;
    }

    StarTournamentPlayer RowOf(StarTournamentBot bot, DateTime now)
    {
        int score = bot.GetScore(playerData.startTime.Value, EndTime, now, playerData.playerJoinTime.Value);
        return new StarTournamentPlayer(bot.name, bot.seed, score, isUser: false);
    }
}
