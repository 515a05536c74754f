namespace Wendamar.Harness;

/// <summary>What many attempts say of one level.</summary>
sealed record LevelFigures(LevelSource Source, Band Band, IReadOnlyList<Attempt> Attempts)
{
    /// <summary>The shares of wins that should earn two stars or more, and three.</summary>
    public const double TwoStarShare = 3 / 4.0, ThreeStarShare = 1 / 3.0;

    public double WinRate => (double)WinsWith(stars: 1) / Attempts.Count;

    public bool IsInBand => Band.Holds(WinRate);

    /// <summary>Outside its band by more than sampling explains.</summary>
    public bool IsMiss => !Band.Explains(WinRate, Attempts.Count);

    /// <summary>The wins with at least so many stars.</summary>
    public int WinsWith(int stars) => Attempts.Count(attempt => attempt.Stars >= stars);

    /// <summary>The score that this share of the wins reached; 0 if there was no win.</summary>
    public int ScoreReachedBy(double share)
    {
        var scores = Attempts.Where(attempt => attempt.IsWon).Select(win => win.Score).OrderDescending().ToList();
        return scores.ElementAtOrDefault((int)(share * scores.Count));
    }
}
