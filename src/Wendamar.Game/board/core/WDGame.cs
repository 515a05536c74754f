namespace Wendamar;

/// <summary>
/// The board screen, which plays every level. It is one class with a file per family; this one holds the cards and
/// the life cycle.
/// </summary>
sealed partial class WDGame : Component, ITransitioner
{
    public Node TBoard = null!;

    /// <summary>Parent of the deck. It shares one local space with <see cref="TCardsStack"/>.</summary>
    public Node TCardsDeck = null!;

    /// <summary>Parent of the stack and the opened card.</summary>
    public Node TCardsStack = null!;

    /// <summary>What cards are played onto. Its value changes with a move, its picture at the landing.</summary>
    public GameCard OpenedCard = null!;

    /// <summary>The deck: the cards on the board. A card covers the earlier ones that it overlaps.</summary>
    internal List<GameCard> _cardsSortedOnDeck = [];

    /// <summary>The stack: the draw pile, top card first.</summary>
    internal List<GameCard> _cardsSortedOnStack = [];

    /// <summary>Level-maker mode: no tutorials, and undo and the joker work unpaid.</summary>
    internal bool _isLM { get; set; }

    static WDDataCenter.ActualLevel ActualLevel => WDDataCenter.Instance.ActualLevelData;

    static WDDataCenter.ActualCardsResources CardSet => WDDataCenter.Instance.ActualCardsResourcesData;

    /// <summary>Makes the opened card. Called once, before the first level.</summary>
    public void Init()
    {
        OpenedCard = _getCard(TCardsStack, autoRelease: false).Named("opened_card");
        OpenedCard.Node.LocalPosition = _dropedCardOnOpenEffect.Node.LocalPosition = BoardLayout.OpenedCard;
        OpenedCard.Init((int)EDepthSorting.OPENED_CARD, 0, _getBgSprite(), null);
        streakInit();
    }

    public IEnumerator AfterEnter()
    {
        yield break;
    }

    /// <summary>Leaves for the map with neither a win nor a loss, so only the test mode offers it.</summary>
    public void GoHome()
    {
        StopRobotTest();
        WDMain.Instance.GameAskGoToMap();
    }

    public void AfterExit()
    {
        _closeGameSetting();
        lockTouch();
        StopAllRoutines();
        _releaseAllCards();
        _undoArr.Clear();
        _runExitHooks();
        _showEndLocker = _undolocker = _settingsLocker = _storeLocker = 0;
        goToDestroyOnExit();
        cacheReleaseOnExit();
        streakOnExit();
        _closeTestPopup();
        _goodCardsList = [];
    }

    protected override void Awake()
    {
        _bindButtons();
        undo_init();
        scoreInit();
        tutorialInit();
        strongCardInit();
        _dropedCardOnOpenEffect = PBCommon.Instance.DropedCardOnOpenEffect(TCardsStack);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            sendlevelCollectedAnalytics();
    }

    static Sprite _getBgSprite() => CardSet.CradsBG;

    static void _playSound(AudioClip clip) => GameSoundEffects.Instance.PlayOverlapping(clip);

    static void _playOneOf(IReadOnlyList<AudioClip> clips) => GameSoundEffects.Instance.PlayRandom(clips);

    void _bindButtons()
    {
        EndTheGameIns.EndThaGame.Clicked += () => StartRoutine(_aysFlow());
        EndTheGameIns.ShowVidoe.Clicked += _showVideo;
        _moreCardButton.Btn.Clicked += _buyMoreCardsFlow;
        JokerButton.Btn.Clicked += _jokerClicked;
        Wallet.BtnWallet.Clicked += _walletClicked;
        SettingsButton.Clicked += OpenGameSetting;
        Test_OpenBtn.Clicked += _TEST_ShowPopup;
        HomeButton.Clicked += GoHome;
    }

    /// <summary>The tutorials and the elements clear away what is theirs, once the cards have gone.</summary>
    void _runExitHooks()
    {
        tutorialAfterExit();
        box_AfterExit();
        crdlckrAfterExit();
        sbAfterExit();
        crdblckAfterExit();
        collectorAfterExit();
        weeklyChallengeAfterExit();
        _randomizerRemoveAnimators();
        electricWireAfterExit();
    }
}
