namespace Wendamar;

/// <summary>The resource that lists the weekly challenges and their tiers.</summary>
sealed class WeeklyChallengeData
{
    public WeeklyChallengeProperties[] challenges = [];
    public WeeklyChallengeTierProperties[] tiers = [];
}
