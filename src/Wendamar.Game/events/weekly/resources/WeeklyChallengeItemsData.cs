namespace Wendamar;

/// <summary>The resource that lists the items of the weekly challenges.</summary>
sealed class WeeklyChallengeItemsData
{
    public WeeklyChallengeItemProperties[] items = [];
}
