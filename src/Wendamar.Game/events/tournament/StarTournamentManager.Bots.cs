namespace Wendamar;

// The opponents. They are never stored: a run's start and the league always give the same ones.
sealed partial class StarTournamentManager
{
    public const int BOT_COUNT = 49;

    const int StarsPerLevel = 3;

    /// <summary>The strongest bots have stars from the start, so that the board is never empty.</summary>
    const int EarlyBots = 6;

    /// <summary>The largest share of the run that a bot sits out, at either end.</summary>
    const float LongestRest = 0.15f;

    /// <summary>Below the leaders, each slot's bot is this much as strong as the one before.</summary>
    const double SlotFalloff = 0.92;

    static readonly float[] BOT_SCRORE_MULTIPLIER_MIN = [2.5f, 1.8f, 1.5f, 1.2f, .. FallingFrom(1.0)];
    static readonly float[] BOT_SCRORE_MULTIPLIER_MAX = [3.5f, 2.8f, 2.5f, 1.8f, .. FallingFrom(1.5)];

    StarTournamentBot[] m_bots = [];

    public void CalculateBots()
    {
        var random = World.Random;
        ulong gameState = random.State;
        long startTicks = playerData.startTime.Value.Ticks;
        random.Seed((int)(startTicks ^ (startTicks >> 32)));

        m_bots = [.. GetBotNames(BOT_COUNT).Select(DrawBot)];
        Random.MixArray(m_bots);

        random.State = gameState;
    }

    public string[] GetBotNames(int count)
    {
        string[] names = [.. BOT_NAMES];
        Random.MixArray(names);
        return [.. names.Take(count)];
    }

    StarTournamentBot DrawBot(string name, int slot)
    {
        var random = World.Random;
        int leagueStars = LEAGUE_STARS[NearestLeague(playerData.league.Value)];
        float multiplier = random.Range(BOT_SCRORE_MULTIPLIER_MIN[slot], BOT_SCRORE_MULTIPLIER_MAX[slot]);
        var lateStart = DrawRest();
        return new StarTournamentBot(
            name,
            finalScore: Math.Max(1, (int)MathF.Round(multiplier * leagueStars * StarsPerLevel)),
            startInterval: slot < EarlyBots ? TimeSpan.Zero : lateStart,
            endInterval: DrawRest(),
            alpha: random.Range(0.5f, 5f),
            beta: random.Range(0.8f, 5f));
    }

    TimeSpan DrawRest() => TimeSpan.FromHours(World.Random.Range(0f, LongestRest) * DURATION);

    static IEnumerable<float> FallingFrom(double first) =>
        Enumerable.Range(0, BOT_COUNT).Select(step => (float)Math.Round(first * Math.Pow(SlotFalloff, step), 5));
}
