namespace Wendamar;

/// <summary>Tells the player what giving the level up would cost, and asks to stay or quit.</summary>
sealed class RUSureQuitPopupAdapter : PopupController<RUSureQuitPopupAdapter.EState>
{
    const int AllStars = 3;

    public RUSureQuitPopup RUSureQuitPopup = null!;

    public enum EState
    {
        /// <summary>Dismissed with the back key, which is the same as staying.</summary>
        CLOSE = 0,
        IDLE = 1,
        ENTER = 2,
        STAY = 3,
        QUIT = 4,
    }

    public enum EBUTTON_STATE
    {
        PLAY_ON = 0,
        STAY_QUIT = 1,
    }

    static bool RisksLife => WDDataCenter.Instance.ActualLevelData.TookLive;
    static bool RisksStars => WDDataCenter.Instance.ActualLevelData.CalculteStars() == AllStars;
    static bool RisksWeeklyItems => WeeklyChallengeManager.Instance.levelItemsCollected > 0;
    static int CrownRank => CrownRushManager.Instance.IsActive() ? CrownRushManager.Instance.GetRank() : 0;
    static bool RisksRewards => RisksWeeklyItems || CrownRank > 0 || RisksStars;

    public static RUSureQuitPopupAdapter Build(Node parent) =>
        Popups.Framed<RUSureQuitPopupAdapter>(parent, RUSureQuitPopup.Height, (popup, frame) =>
        {
            popup.RUSureQuitPopup = new(frame.Body);
            frame.Animate();
        });

    /// <summary>Whether leaving the level now would lose the player anything.</summary>
    public bool HasRewords() => RisksRewards || RisksLife;

    /// <summary>Shows the popup until it is answered. The state is then <c>QUIT</c> if the player gives up.</summary>
    public IEnumerator AskToStayOrQuit() =>
        ShowUntil(PlayEnter(EBUTTON_STATE.STAY_QUIT), EState.STAY, EState.QUIT, EState.CLOSE);

    public IEnumerator PlayEnter(EBUTTON_STATE buttons)
    {
        var view = RUSureQuitPopup;
        view.BtnPlayOn.Node.Active = buttons == EBUTTON_STATE.PLAY_ON;
        view.BtnStay.Node.Active = view.BtnQuit.Node.Active = buttons == EBUTTON_STATE.STAY_QUIT;

        view.LivesContainer.Active = RisksLife;
        view.StarsConatiner.Active = RisksStars;
        view.CRContainer.Active = CrownRank > 0;
        view.CRImg.Sprite = PBCommon.GetCRSprite(CrownRank);
        view.WCContainer.Active = RisksWeeklyItems;
        view.WCImg.Sprite = RisksWeeklyItems ? WeeklyChallengeManager.Instance.GetPortraitSprite() : null;
        view.TxtRewords.Node.Active = RisksRewards;
        view.TxtLives.Node.Active = !RisksRewards;
        yield return Enter();
    }

    protected override void Awake()
    {
        RUSureQuitPopup.BtnStay.Clicked += Stay;
        RUSureQuitPopup.BtnPlayOn.Clicked += Stay;
        RUSureQuitPopup.BtnQuit.Clicked += () => Choose(EState.QUIT, PBCommon.Instance.ClickedBtn);
    }

    protected override void OnBack() => Choose(EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    void Stay() => Choose(EState.STAY, PBCommon.Instance.ClickedBtn);
}
