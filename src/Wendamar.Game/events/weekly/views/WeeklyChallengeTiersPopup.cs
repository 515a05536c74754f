/*
 * Shows the tier column and reports through State whether the player closed it or chose to play.
 * Each entrance runs Init, which builds the rows once, then refreshes them for the current tier
 * and goes idle. While it is open, Update follows the server clock's readiness and a tick each
 * second renews the progress timer. The info button opens the challenge popup in its place and
 * passes on a choice to play.
 */
namespace Wendamar;

/// <summary>The column of all tiers with their gifts, climbing from the first at the bottom.</summary>
sealed partial class WeeklyChallengeTiersPopup : PopupController<WeeklyChallengeTiersPopup.EState>
{
    public Image m_bigImageContainer = null!;
    public ScrollView m_scrollView = null!;

    readonly Template<WeeklyChallengeTierElement> WeeklyChallengeTierElementRef = WeeklyChallengeTierElement.Build;

    Node _body = null!;
    Image _blackBg = null!;
    WeeklyChallengeProgress m_progress = null!;
    Node m_connectingOverlay = null!;
    bool _is_inited;

    public enum EState
    {
        REQUSET_CLOSE = 0,
        CLOSE = 1,
        PLAY = 2,
        IDLE = 3,
        ENTER = 4,
    }

    /// <summary>By tier index.</summary>
    public WeeklyChallengeTierElement[] _elements { get; private set; } = [];

    Node m_elementContainer => m_scrollView.Content;

    static WeeklyChallengeManager Manager => WeeklyChallengeManager.Instance;
    static int CurrentTier => Manager.PlayerData.currentTier.Value;

    /// <summary>Builds the column, the first time that there is a challenge.</summary>
    public void Init()
    {
        // Without a challenge the flag stays false, so the next entrance tries again.
        if (_is_inited || Manager.GetCurrentChallengeProperties() is null)
            return;
        _is_inited = true;
        _elements = new WeeklyChallengeTierElement[Manager.tiers.Length];
        // The list stacks its children downwards, so the last tier is made first. With three tiers
        // the order is 2, 1, 0, which puts the first at the bottom.
        for (int tier = _elements.Length - 1; tier >= 0; tier--)
        {
            _elements[tier] = WeeklyChallengeTierElementRef(m_elementContainer);
            _elements[tier].UpdateUI(WDRewords.GetWeeklyGift(tier), tier, CurrentTier, _elements.Length);
        }
    }

    public IEnumerator ShowUntilChosen() => ShowUntil(PlayEnter(), EState.CLOSE, EState.PLAY);

    /// <summary>Takes input at once, while the entrance still plays.</summary>
    public IEnumerator PlayEnter()
    {
        ShowConnection();
        m_progress.ShowStanding();
        Init();
        m_bigImageContainer.Sprite = Manager.GetCurrentChallengeProperties()?.LoadBigPicture();
        // Finds nothing when the column is empty or the current tier lies past the last one, and
        // the list then keeps its scroll position.
        if (_elements.ElementAtOrDefault(CurrentTier) is { } current)
            m_scrollView.CentreOn(current.Node);
        // Init does nothing once the rows exist, so this is what brings them up to date when the
        // tier has moved on.
        foreach (var (tier, element) in _elements.Index())
            element.UpdateCurrent(tier, CurrentTier);
        Animation.Play("in");
        State = EState.IDLE;
        yield break;
    }

    public void XClicked() => Choose(EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    public void OpenInfo()
    {
        if (IsIdle)
            StartRoutine(ShowChallenge());
    }

    protected override void OnEnable() => this.EverySecond(m_progress.UpdateTimer);

    protected override void OnBack() => XClicked();

    protected override void Update()
    {
        base.Update();
        ShowConnection();
    }

    IEnumerator ShowChallenge()
    {
        GameSoundEffects.Instance.PlayClickedBtn();
        var challenge = WDPopups.Instance.WeeklyChallengePopup;
        yield return StepAsideFor(challenge.ShowUntilChosen(WeeklyChallengePopup.TakeOver), _body, _blackBg);
        // Ends ShowUntilChosen here as well, so its caller learns of the choice. After any other
        // outcome this popup stays open.
        if (challenge.State == WeeklyChallengePopup.EState.PLAY)
            State = EState.PLAY;
    }

    void ShowConnection()
    {
        m_scrollView.Node.Active = SeverTime.Instance.Ready;
        m_connectingOverlay.Active = !SeverTime.Instance.Ready;
    }
}
