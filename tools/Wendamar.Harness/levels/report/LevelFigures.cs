namespace Wendamar.Harness;

/// <summary>What many attempts say of one level.</summary>
sealed record LevelFigures(LevelSource Source, Band Band, IReadOnlyList<Attempt> Attempts)
{
    const double TwoStarShare = 3 / 4.0;
    const double ThreeStarShare = 1 / 3.0;

    public double WinRate => (double)WinsWith(stars: 1) / Attempts.Count;

    public bool IsInBand => Band.Holds(WinRate);

    /// <summary>Outside its band by more than sampling explains.</summary>
    public bool IsMiss => !Band.Explains(WinRate, Attempts.Count);

    /// <summary>The second and third star scores that would have given each its due share of these wins.</summary>
    public int[] FairStarScores => [ScoreReachedBy(TwoStarShare), ScoreReachedBy(ThreeStarShare)];

    /// <summary>The wins with at least so many stars.</summary>
    public int WinsWith(int stars) => Attempts.Count(attempt => attempt.Stars >= stars);

    /// <summary>The score that this share of the wins reached; 0 if there was no win.</summary>
    int ScoreReachedBy(double share)
    {
        var scores = Attempts.Where(attempt => attempt.IsWon).Select(win => win.Score).OrderDescending().ToList();
        return scores.ElementAtOrDefault((int)(share * scores.Count));
    }
}
