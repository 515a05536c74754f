namespace Wendamar;

/// <summary>One tier of the weekly challenge.</summary>
sealed class WeeklyChallengeTierProperties
{
    /// <summary>How many items fill it.</summary>
    public int goalSize = 1;
}
