/*
 * Gathers the game's data holders in one object, created on first use and kept among the current
 * world's singles.
 */
namespace Wendamar;

/// <summary>The game's fixed tables, and the records that describe the level being played.</summary>
sealed partial class WDDataCenter
{
    public static WDDataCenter Instance => World.Current.Singles.GetOrCreate<WDDataCenter>();

    public ActualCardsResources ActualCardsResourcesData { get; } = new();
    public ActualLevel ActualLevelData { get; } = new();
    public ActualMap ActualMapData { get; } = new();
    public GameSettings GameSettingsData { get; } = new();
    /// <summary>
    /// Its Load must return true before GetLevel is called: that ensures at least 10 levels, so the
    /// wrap-around divisor is at least 1.
    /// </summary>
    public LevelsSet LevelsSetData { get; } = new();
    public GameConfig GameConfigData { get; } = new();
    public IAP IAPData { get; } = new();
    public Gifts GiftsData { get; } = new();
    public Boosters BoostersData { get; } = new();
}
