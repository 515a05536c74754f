namespace Wendamar;

/// <summary>The weekly challenge on the map. It books a won level's items, and pays the tiers that they fill.</summary>
sealed partial class WeeklyChallengeHomePanel : WeeklyChallengeProgress
{
    const string CollectTrigger = "Collect";
    const float FillSeconds = 1;
    const int MostDebugIcons = 5;

    public Button Btn = null!;

    WeeklyChallengeRewardOverlay m_rewardOverlayWeeklyChallenge = null!;
    WeeklyPrizeAnimationInMap _rewardAnimationContainer = null!;
    AnimatorHelper m_animator = null!;
    Node m_lockedContainer = null!;
    Node m_unLockedContainer = null!;
    Node m_onlineContainer = null!;
    Node m_offlineContainer = null!;
    Text m_lockedText = null!;
    DisableButtonPress _disableButtonPress = null!;
    bool _isCollecting;

    /// <summary>The last gift that <see cref="Animate"/> paid, if it paid one.</summary>
    public WDDataCenter.Gifts.Gift? recievedGift { get; private set; }

    static bool IsLocked => WDPlayerData.Instance.OpenedLvl.Value switch
    {
        < WDDataCenter.GameConfig.WeeklyChallengetFromLevel => true,
        WDDataCenter.GameConfig.WeeklyChallengetFromLevel => !Manager.IsChallengeActive(),
        _ => false,
    };

    static int ItemsBeforeLevel => TierItems - Manager.levelItemsCollected;

    public void InitMapPannel(WeeklyChallengeRewardOverlay overlay, WeeklyPrizeAnimationInMap itemFlights)
    {
        (m_rewardOverlayWeeklyChallenge, _rewardAnimationContainer) = (overlay, itemFlights);
        overlay.Init();
    }

    /// <summary>Shows the bar without the items that <see cref="Animate"/> has yet to bring in.</summary>
    public void Refresh()
    {
        m_lockedContainer.Active = IsLocked;
        m_unLockedContainer.Active = !IsLocked;
        if (IsLocked)
        {
            m_lockedText.Value = UnlockNotice;
            Node.Active = true;
            return;
        }

        UpdateTimer();
        RefreshProgress(ItemsBeforeLevel);
    }

    /// <summary>Flies the last level's items in, and fills and pays tier after tier until they are used up.</summary>
    public IEnumerator Animate(bool debug)
    {
        // The debug popup can be closed in the middle of the map's own collection, which then books its items too.
        if (_isCollecting)
            yield break;
        try
        {
            (_isCollecting, recievedGift) = (true, null);
            if (Manager.IsChallengeActive())
                yield return Collect(debug);
            Manager.TryEndCurrentEvent();
        }
        finally
        {
            _isCollecting = false;
        }
    }

    public Routine AnimateDebug(int amount)
    {
        Manager.DebugAddItems(amount);
        return StartRoutine(Animate(debug: true));
    }

    protected override void OnEnable() => this.EverySecond(Tick);

    void Tick()
    {
        // The locked look has no countdown that could run out and hide it.
        if (m_unLockedContainer.Active)
            UpdateTimer();

        bool isOnline = SeverTime.Instance.Ready;
        m_onlineContainer.Active = isOnline;
        m_offlineContainer.Active = !isOnline;
        if (isOnline)
            _disableButtonPress.EnableAnimationAndSound();
        else
            _disableButtonPress.DisableAnimationAndSound();
    }

    IEnumerator Collect(bool debug)
    {
        if (Manager.levelItemsCollected is > 0 and var items)
            yield return FlyItemsIn(debug ? Math.Min(items, MostDebugIcons) : items);
        while (Manager.levelItemsCollected > 0 || Manager.IsTierFull())
        {
            if (Manager.levelItemsCollected > 0)
                yield return FillBar();
            if (Manager.IsTierFull())
                yield return PayTier();
        }
    }

    IEnumerator FlyItemsIn(int icons)
    {
        m_animator.SetParmeter(CollectTrigger);
        return _rewardAnimationContainer.PlayPrizeAnimation(icons);
    }

    IEnumerator FillBar()
    {
        yield return updateAmountAction(ItemsBeforeLevel, Math.Min(TierItems, Goal), FillSeconds);
        Manager.OnLevelItemsCollectedAnimComplete();
    }

    IEnumerator PayTier()
    {
        yield return m_rewardOverlayWeeklyChallenge.Animate(_uiGift);
        recievedGift = m_rewardOverlayWeeklyChallenge.recievedGift;
        Refresh();
    }
}
