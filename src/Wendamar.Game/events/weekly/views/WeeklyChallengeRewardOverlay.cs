/*
 * Runs the claim of a full tier as one coroutine, Animate, which borrows the bar's gift widget,
 * flies it to the middle and swaps it for the overlay. It then waits while the click handler pays
 * the tier and triggers a closing animation, whose end hides the overlay. That hiding is the
 * signal to fly the widget back, if a challenge is still active, and to return it to its parent.
 * Init has to run before Animate.
 */
namespace Wendamar;

/// <summary>Brings a full tier's gift from the bar to the middle of the map, and the next tier's gift back.</summary>
sealed partial class WeeklyChallengeRewardOverlay : Component
{
    public const float m_flyAnimSec = 0.55f;

    const string RewardSource = "weeklyChallenge";
    const string ClickTrigger = "Click";
    const string LastTrigger = "Last";

    /// <summary>Where the gift to claim is shown large.</summary>
    Node RewardElementIn = null!;

    /// <summary>Where the next gift leaves for the bar.</summary>
    Node RewardElementOut = null!;

    AnimatorHelper m_animator = null!;
    UIGifts m_inReward = null!;
    UIGifts m_outReward = null!;
    Button[] m_buttons = [];

    /// <summary>The panel's gift widget, borrowed while the sequence runs.</summary>
    UIGifts m_barReward = null!;

    /// <summary>The borrowed widget's place in its own parent.</summary>
    Vector3 m_origBarPos;
    Vector3 m_fromScale;
    Node m_fromParent = null!;

    /// <summary>What the last sequence paid; null until it is claimed.</summary>
    public WDDataCenter.Gifts.Gift? recievedGift { get; private set; }

    public bool IsAnimated { get; private set; }
    /// <summary>
    /// Paying sets recievedGift, which turns this false, so further clicks during the closing
    /// animation pay nothing.
    /// </summary>
    public bool AwaitsClaim => Node.Active && recievedGift is null;

    static AudioClip weeklyRewardReceive => Sounds.WeeklyRewardReceive;
    static AudioClip weeklyRewardClaim => Sounds.WeeklyRewardClaim;
    static WeeklyChallengeManager m_manager => WeeklyChallengeManager.Instance;

    public void Init()
    {
        m_animator = Node.Get<AnimatorHelper>();
        // Single throws unless exactly one gift widget lies below the node.
        m_inReward = RewardElementIn.AllBelow<UIGifts>().Single();
        m_outReward = RewardElementOut.AllBelow<UIGifts>().Single();
        m_buttons = [.. Node.AllBelow<Button>()];
        foreach (var button in m_buttons)
            button.Clicked += OnButtonClicked;
    }

    /// <summary>Runs until the gift is claimed and the widget is back. Stopped early, it puts all back too.</summary>
    public IEnumerator Animate(UIGifts barReward)
    {
        // Stands before the try, so that GiveBack runs only once the widget's old parent, place
        // and scale are known.
        Borrow(barReward);
        try
        {
            recievedGift = null;
            m_inReward.UpdateGift(WDRewords.GetCurrentWeeklyGift());
            // A click replaces this gift only if a challenge is still active. After the last tier
            // it stays, so the gift just won is the one that springs up.
            m_outReward.UpdateGift(WDRewords.GetCurrentWeeklyGift());
            GameSoundEffects.Instance.PlayOverlapping(weeklyRewardReceive);
            yield return FlyTo(RewardElementIn.Position, RewardElementIn.LocalScale);

            ShowInPlaceOfWidget(true);
            yield return Wait.Until(() => !Node.Active);
            if (m_manager.IsChallengeActive())
                yield return FlyBack();
        }
        finally
        {
            GiveBack();
        }
    }

    void OnButtonClicked()
    {
        if (!AwaitsClaim)
            return;
        // Has to come before the check below, since collecting the reward can end the challenge.
        PayTier();
        if (!m_manager.IsChallengeActive())
        {
            m_animator.SetParmeter(LastTrigger);
            return;
        }

        GameSoundEffects.Instance.PlayOverlapping(weeklyRewardClaim);
        m_outReward.UpdateGift(WDRewords.GetCurrentWeeklyGift());
        // The bar's widget is hidden at this moment, so its change to the next gift goes unseen
        // until it flies back.
        m_barReward.UpdateGift(WDRewords.GetCurrentWeeklyGift());
        m_animator.SetParmeter(ClickTrigger);
    }

    void OnAnimComplete() => ShowInPlaceOfWidget(false);

    void PayTier()
    {
        // Read before OnTierRewardCollected, because after that call the current gift is taken to
        // be the next tier's.
        var gift = WDRewords.GetCurrentWeeklyGift();
        WDDataCenter.Instance.GiftsData.GiveGifts(gift);
        recievedGift = gift;
        if (m_manager.OnTierRewardCollected())
            WDAnalyticsPlayer.Instance.SendWeeklyTier();
        WDAnalytics.Instance.SendGiveGifts(RewardSource, $"tier{m_manager.PlayerData.currentTier.Value}", gift);
    }

    void ShowInPlaceOfWidget(bool shown) => (m_barReward.Node.Active, Node.Active) = (!shown, shown);

    void Borrow(UIGifts barReward)
    {
        var widget = barReward.Node;
        m_barReward = barReward;
        (m_fromParent, m_origBarPos, m_fromScale) = (widget.Parent!, widget.LocalPosition, widget.LocalScale);
        // The widget becomes a sibling of the overlay, not a child, so it can be seen in flight
        // while the overlay is inactive. Its local place is saved first, as the new parent changes
        // it.
        widget.SetParent(Node.Parent!, keepWorldPlace: true);
        IsAnimated = true;
    }

    void GiveBack()
    {
        var widget = m_barReward.Node;
        widget.SetParent(m_fromParent);
        (widget.LocalPosition, widget.LocalScale) = (m_origBarPos, m_fromScale);
        // Needed when the sequence is stopped early, with the overlay still up and the widget
        // hidden.
        ShowInPlaceOfWidget(false);
        IsAnimated = false;
    }

    /// <summary>
    /// Puts the widget where the next gift has just shrunk, already at its bar scale, so only its
    /// position changes. The target is worked out from the old parent, since the widget returns
    /// there only in GiveBack.
    /// </summary>
    IEnumerator FlyBack()
    {
        (m_barReward.Node.Position, m_barReward.Node.LocalScale) = (RewardElementOut.Position, m_fromScale);
        return FlyTo(m_fromParent.ToWorld(m_origBarPos), m_fromScale);
    }

    IEnumerator FlyTo(Vector3 position, Vector3 scale) => Actions.Parallel(
        ComponentsAnimator.ActScale(m_barReward, scale, m_flyAnimSec, Actions.easeOutCubic),
        m_barReward.Node.Get<AnimateTransform>().PlayPositionOnly(position));
}
