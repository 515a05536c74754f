namespace Wendamar;

/// <summary>The chest that falls due every ten levels and stays due until it is collected.</summary>
sealed class WDLevelsChest
{
    public const int SHOULD_REACHED_EVERY = 10;

    public static WDLevelsChest Instance => World.Current.Singles.GetOrCreate<WDLevelsChest>();

    public int NextLevel => Progress.LevelsChestNext.Value;
    public bool CanOpen => CanCollectedInLvl(Progress.OpenedLvl.Value);

    static WDPlayerData Progress => WDPlayerData.Instance;

    public bool CanCollectedInLvl(int level) => level >= NextLevel;

    /// <summary>Moves the chest on to the next multiple of ten above the opened level.</summary>
    public void Collected() =>
        Progress.LevelsChestNext.SetValue(SHOULD_REACHED_EVERY * (Progress.OpenedLvl.Value / SHOULD_REACHED_EVERY + 1));
}
