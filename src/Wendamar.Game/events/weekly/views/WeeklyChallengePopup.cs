namespace Wendamar;

/// <summary>Presents the week's challenge, and invites the player to collect for it.</summary>
sealed partial class WeeklyChallengePopup : PopupController<WeeklyChallengePopup.EState>
{
    /// <summary>The entrance for when it stands in for another popup, whose backdrop it takes over.</summary>
    public const string TakeOver = "take_over";

    public Image m_bigImageContainer = null!;

    Node m_connectingOverlay = null!;
    WeeklyChallengeProgress m_progress = null!;
    Text m_collectText = null!;

    public enum EState
    {
        REQUSET_CLOSE = 0,
        CLOSE = 1,
        IDLE = 2,
        ENTER = 3,
        PLAY = 4,
    }

    public IEnumerator ShowUntilChosen(string entrance = "in") =>
        ShowUntil(PlayEnter(entrance), EState.CLOSE, EState.PLAY);

    /// <summary>Takes input at once, while the entrance still plays.</summary>
    public IEnumerator PlayEnter(string entrance)
    {
        var manager = WeeklyChallengeManager.Instance;
        bool isUnlocked = manager.IsFeatureActive();
        var challenge = isUnlocked ? manager.GetCurrentChallengeProperties() : manager.FindFixedEvent();
        m_progress.ShowStanding();
        m_bigImageContainer.Sprite = challenge?.LoadBigPicture();
        m_connectingOverlay.Active = challenge is null;
        m_collectText.Value =
            isUnlocked ? "Collect the weekly item to win rewards!" : WeeklyChallengeProgress.UnlockNotice;
        Animation.Play(entrance);
        State = EState.IDLE;
        yield break;
    }

    public void XClicked() => Choose(EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    public void PlayClicked() => Choose(EState.PLAY, PBCommon.Instance.ClickedBtn);

    protected override void OnEnable() => this.EverySecond(m_progress.UpdateTimer);

    protected override void OnBack() => XClicked();
}
