/*
 * Shows the stars chest and the levels chest first as they stood before the last level, then
 * animates what that level added, and handles taps on them. The snapshot supplies the earlier
 * state, while the chest singletons already hold the current one. A tap opens a full chest and
 * hands over its gifts, or else shows a popup about that chest. Both opening flows read the coin
 * balance before granting, because the flight needs the old amount.
 */
namespace Wendamar;

// The two chests: their gains after a level, and what a tap on one does. Nothing is granted before it is claimed.
sealed partial class WDMap
{
    const int LevelsPerChest = WDLevelsChest.SHOULD_REACHED_EVERY;

    Routine? _starsChestGain;

    static WDDataCenter.Gifts Gifts => WDDataCenter.Instance.GiftsData;
    static WDLevelsChest LevelsChest => WDLevelsChest.Instance;
    static WDStarsChest StarsChest => WDStarsChest.Instance;
    /// <summary>
    /// ReachedValue already counts the last level's stars, so they are taken off: 12 reached with 3
    /// just won gives 9.
    /// </summary>
    static int StarsBeforeLevel => StarsChest.ReachedValue - Snapshot.LastLevelWonStars;

    /// <summary>Shows the opening until the player claims the gifts. It grants nothing.</summary>
    static IEnumerator OpenChest(WDDataCenter.Gifts.Gift[] gifts, ChestOpenArt.EChestType type) =>
        WDPopups.Instance.OpenPresentPopupAdapter.ShowUntilClaimed(gifts, type);

    /// <summary>
    /// A chest that was full before the level gets no count here, only its open state.
    /// </summary>
    void ShowChestsBeforeLevel()
    {
        OSRCMap.StarsChest.UpdateMaxStars(WDStarsChest.SHOULD_COLLECT);
        if (!Snapshot.StarsChestReachedWithoutCurrentStars)
            OSRCMap.StarsChest.UpdateStarsCount(StarsBeforeLevel);
        OSRCMap.StarsChest.UpdateCanOpen(Snapshot.StarsChestReachedWithoutCurrentStars);

        OSRCMap.LevelsChest.UpdateMaxLevel(LevelsPerChest);
        if (!Snapshot.LevelsChestReachedWithoutCurrentLevel)
            OSRCMap.LevelsChest.UpdateLevelProgress(Snapshot.ProgressLevelFrom % LevelsPerChest);
        OSRCMap.LevelsChest.UpdateCanOpen(Snapshot.LevelsChestReachedWithoutCurrentLevel);
    }

    IEnumerator _animStarsChest()
    {
        var chest = OSRCMap.StarsChest;
        // Without new stars, or with a chest that was full already, there is nothing to fill, and
        // only the open state below is set.
        if (Snapshot.LastLevelWonStars > 0 && !Snapshot.StarsChestReachedWithoutCurrentStars)
        {
            int to = StarsChest.ReachedValue;
            yield return chest.UpdateStarsCountWithAnim(StarsBeforeLevel, to, StarsChest.IsReached);
        }
        chest.UpdateCanOpen(StarsChest.IsReached);
    }

    IEnumerator _animLevelChest()
    {
        var chest = OSRCMap.LevelsChest;
        if (Snapshot.ProgressLevelFrom < Snapshot.ProgressLevelTo && !Snapshot.LevelsChestReachedWithoutCurrentLevel)
        {
            int from = Snapshot.ProgressLevelFrom % LevelsPerChest;
            // The remainder falls to 0 just when the chest fills. If a chest took 10 levels, going
            // from 19 to 20 would run from 9 to 0, so a chest that can open runs to the full 10
            // instead.
            int to = LevelsChest.CanOpen ? LevelsPerChest : Snapshot.ProgressLevelTo % LevelsPerChest;
            yield return chest.UpdateLevelWithAnim(from, to, LevelsChest.CanOpen);
        }
        chest.UpdateCanOpen(LevelsChest.CanOpen);
    }

    void _levelsChestClicked() => StartFromButton(
        LevelsChest.CanOpen ? _playLevelOpendChestPopup() : _chestPopupFlow(ChestPopupAdapter.EChestType.LevelsChest));

    void _starsChestClicked() => StartFromButton(
        StarsChest.IsReached ? _playStarsOpendChestPopup() : _chestPopupFlow(ChestPopupAdapter.EChestType.StarChest));

    static IEnumerator _chestPopupFlow(ChestPopupAdapter.EChestType chest)
    {
        var popup = WDPopups.Instance.ChestPopupAdapter;
        // The type is set before PlayEnter, so the popup enters with the right chest.
        popup.UpdateChestType(chest);
        yield return popup.ShowUntil(popup.PlayEnter(), ChestPopupAdapter.EState.CLOSE);
    }

    IEnumerator _playLevelOpendChestPopup()
    {
        var gifts = Gifts.GetLevelsChestReword();
        yield return OpenChest(gifts, ChestOpenArt.EChestType.LevelChest);

        int beforeCoins = EconomyCenter.Instance.Coins;
        Gifts.GiveGifts("levelChest", gifts);
        // Has to come before the ring's animation and the widget updates below, since they read
        // CanOpen to choose between full and emptied.
        LevelsChest.Collected();

        // Empties the ring from one step short of full; the level number stays, as only the
        // progress is animated.
        StartRoutine(_animateBiProgress(LevelsPerChest - 1, 0, only_progress: true));
        GameSoundEffects.Instance.PlayOverlapping(PBCommon.Instance.LevelProgressReset);
        OSRCMap.LevelsChest.UpdateLevelProgress(Snapshot.ProgressLevelTo % LevelsPerChest);
        OSRCMap.LevelsChest.UpdateCanOpen(LevelsChest.CanOpen);
        StartRoutine(_playRecieveGift(beforeCoins, gifts));
    }

    IEnumerator _playStarsOpendChestPopup()
    {
        var gifts = Gifts.GetStarsChestReword();
        yield return OpenChest(gifts, ChestOpenArt.EChestType.StarsChest);

        // A quick player can empty the chest while its bar is still filling.
        _starsChestGain?.Stop();
        int beforeCoins = EconomyCenter.Instance.Coins;
        StarsChest.Reset();
        // Read after Reset, so the widget shows the emptied chest and not the old count.
        OSRCMap.StarsChest.UpdateStarsCount(StarsChest.ReachedValue);
        OSRCMap.StarsChest.UpdateCanOpen(StarsChest.IsReached);
        StartRoutine(_playRecieveGift(beforeCoins, gifts));
        Gifts.GiveGifts("starsChest", gifts);
    }
}
