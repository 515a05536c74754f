namespace Wendamar;

/// <summary>The chest that fills with the stars of won levels.</summary>
sealed class WDStarsChest
{
    public const int SHOULD_COLLECT = 20;

    public static WDStarsChest Instance => World.Current.Singles.GetOrCreate<WDStarsChest>();

    public int ReachedValue => Stars.Value;
    public bool IsReached => ReachedValue >= SHOULD_COLLECT;

    /// <summary>How many stars are still missing.</summary>
    public int ShouldReached => SHOULD_COLLECT - ReachedValue;

    static PrefsIntData Stars => WDPlayerData.Instance.StarsCollected;

    /// <summary>Adds stars. Those that do not fit are lost.</summary>
    public void UpdateReched(int stars) => Stars.SetValue(Math.Min(Stars + stars, SHOULD_COLLECT));

    public void Reset() => Stars.SetValue(0);
}
