namespace Wendamar;

/// <summary>The bar toward the current tier, from the item to the tier's gift, over the countdown.</summary>
partial class WeeklyChallengeProgress : Component
{
    public Image m_itemIcon = null!;
    public Slider m_progressFill = null!;
    public Text m_timerText = null!;
    public UIGifts _uiGift = null!;
    public Text m_itemsAmountText = null!;

    /// <summary>What a player reads who has not come far enough.</summary>
    public static string UnlockNotice => $"Unlock at level {WDDataCenter.GameConfig.WeeklyChallengetFromLevel}";

    protected static WeeklyChallengeManager Manager => WeeklyChallengeManager.Instance;
    protected static int TierItems => Manager.PlayerData.tierItemsCollected.Value;
    protected static int Goal => Manager.GetCurrentTierProperties()!.goalSize;

    /// <summary>Hides the bar once the time is up, unless a level's items still wait to be shown.</summary>
    public void UpdateTimer()
    {
        if (SeverTime.Instance.Now is not { } now)
            return;
        var remaining = Manager.PlayerData.endDate.Value - now;
        m_timerText.Value = TimeUtils.TimeSpanToDHMSString(remaining);
        if (remaining <= TimeSpan.Zero && Manager.levelItemsCollected == 0 && Manager.IsFeatureActive())
            Node.Active = false;
    }

    public void RefreshProgress(int progress)
    {
        Node.Active = Manager.IsChallengeActive();
        if (!Node.Active)
            return;
        SetBar(progress);
        _uiGift.UpdateGift(WDRewords.GetCurrentWeeklyGift());
        m_itemIcon.Sprite = Manager.GetPortraitSprite();
    }

    /// <summary>Shows all that the tier has gathered, and the time left.</summary>
    public void ShowStanding()
    {
        RefreshProgress(TierItems);
        UpdateTimer();
    }

    public IEnumerator updateAmountAction(int from, int to, float duration) =>
        ComponentsAnimator.Drive(() => Actions.ActNumber(from, to, duration, Actions.easeInCubic), SetBar);

    void SetBar(float items)
    {
        items = Math.Min(items, Goal);
        m_progressFill.Value = items / Goal;
        m_itemsAmountText.Value = $"{(int)items}/{Goal}";
    }
}
