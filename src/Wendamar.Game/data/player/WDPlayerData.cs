namespace Wendamar;

/// <summary>The player's stored progress through the levels.</summary>
sealed class WDPlayerData
{
    /// <summary>The highest level that the player may play.</summary>
    public readonly PrefsIntData OpenedLvl =
        new PrefsIntData("wd_opned_lvl", 1).Within(1, WDDataCenter.Instance.LevelsSetData.MaxLevel);

    /// <summary>Which attempt at the current level this is.</summary>
    public PrefsIntData LastLvlTrail = new("wd_lvl_trail", 1);

    public readonly PrefsBoolData EffectMuted = new("wd_eff_mu", false);

    /// <summary>The opened level at which the levels chest is next due.</summary>
    public readonly PrefsIntData LevelsChestNext = new("wd_nxtlvl_lc", WDLevelsChest.SHOULD_REACHED_EVERY);

    /// <summary>Stars gathered toward the stars chest.</summary>
    public readonly PrefsIntData StarsCollected = new PrefsIntData("wd_scll", 0).Within(0, WDStarsChest.SHOULD_COLLECT);

    public PrefsIntData MoreCardsBoughtLifeTime = new("wd_mc_used_lt", 0);

    public static WDPlayerData Instance => World.Current.Singles.GetOrCreate<WDPlayerData>();
}
