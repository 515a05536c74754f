namespace Wendamar;

/// <summary>An item that a weekly challenge collects.</summary>
sealed class WeeklyChallengeItemProperties
{
    public string id = "";

    /// <summary>The path of the bare item, as it flies from a card.</summary>
    public string prefab = "";

    /// <summary>The path of the item in its frame.</summary>
    public string portrait = "";

    public Sprite? LoadItem() => WeeklyArt.Load(prefab);

    public Sprite? LoadPortrait() => WeeklyArt.Load(portrait);
}
