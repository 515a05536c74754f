namespace Wendamar;

/// <summary>The crown rush: a win streak of up to three crowns, each worth an extra stack card.</summary>
sealed class CrownRushManager
{
    public const int RankMax = 3;

    readonly PrefsIntData _rankData = new PrefsIntData("wd_crown_rush_rank", 0).Within(0, RankMax);
    int _rank;

    public CrownRushManager() => _rank = _rankData.Value;

    public static CrownRushManager Instance => World.Current.Singles.GetOrCreate<CrownRushManager>();

    /// <summary>The rank panel has yet to animate the last rise.</summary>
    public PrefsBoolData ShowAnimationPopup { get; } = new("wd_crown_rush_show_animation_popup", false);

    /// <summary>The map's play button has yet to animate the new crown.</summary>
    public PrefsBoolData ShowAnimationButton { get; } = new("wd_crown_rush_show_animation_button", false);

    /// <summary>The rush has yet to be explained to the player.</summary>
    public PrefsBoolData ShowInfoPopup { get; } = new("wd_crown_rush_show_info_popup", true);

    /// <summary>Callers ask this before they read or change the rank.</summary>
    public bool IsActive() => WDPlayerData.Instance.OpenedLvl.Value >= WDDataCenter.GameConfig.StartCRFromLevel;

    public int GetRank() => _rank;

    /// <summary>Stores a loss in advance, so that closing the game in mid-level does not save the crowns.</summary>
    public void LevelStart() => _rankData.SetValue(0);

    public void LevelWin() => _incRank();

    public void LevelLose() => _resetRank();

    /// <summary>Gives the first crown, as a welcome.</summary>
    public void SetFirstRank()
    {
        _resetRank();
        _incRank();
    }

    void _incRank()
    {
        if (_rank < RankMax)
        {
            _rank++;
            ShowAnimationPopup.SetValue(true);
            ShowAnimationButton.SetValue(true);
        }

        _rankData.SetValue(_rank);
    }

    void _resetRank()
    {
        _rank = 0;
        _rankData.SetValue(0);
    }
}
