namespace Wendamar;

/// <summary>A weekly challenge with the item that it collects.</summary>
sealed record WeeklyChallengeEntry(WeeklyChallengeProperties Challenge, WeeklyChallengeItemProperties Item);
