namespace Wendamar;

/// <summary>A generated opponent, whose stars climb along a curve of its own to a score fixed in advance.</summary>
/// <param name="finalScore">Its stars at the end, against a player who joined early.</param>
/// <param name="startInterval">How long after the run's start it wins its first star.</param>
/// <param name="endInterval">How long before the run's end it stops playing.</param>
/// <param name="alpha">The larger, the later the climb.</param>
/// <param name="beta">The larger, the earlier the climb.</param>
sealed record StarTournamentBot(
    string name, int finalScore, TimeSpan startInterval, TimeSpan endInterval, float alpha, float beta)
{
    /// <summary>The lead that the bots keep over a player who joins late.</summary>
    static readonly TimeSpan HeadStart = TimeSpan.FromHours(1);

    public int seed { get; } = StableHash.Of(name);

    /// <summary>A player who joins in the run's second or last third meets weaker bots.</summary>
    public double MultiplierToFinalScore(DateTime start, DateTime end, DateTime join)
    {
        double thirdsLeft = (end - join) / ((end - start) / 3);
        return thirdsLeft switch
        {
            > 2 => 1,
            > 1 => 2.0 / 3,
            _ => 1.0 / 3,
        };
    }

    public int GetScore(DateTime start, DateTime end, DateTime now, DateTime join)
    {
        if (now < start + startInterval)
            return 0;

        int target = AtLeastOne(MultiplierToFinalScore(start, end, join) * finalScore);
        if (now >= end - endInterval)
            return target;

        var origin = join - start > HeadStart ? join - HeadStart : start;
        var climb = end - start - startInterval - endInterval;
        double progress = Math.Clamp((now - origin - startInterval) / climb, 0, 1);
        return AtLeastOne(IncompleteBetaFunction.Calculate(alpha, beta, progress) * target);
    }

    static int AtLeastOne(double stars) => Math.Max(1, (int)Math.Round(stars));
}
