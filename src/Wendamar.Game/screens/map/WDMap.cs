namespace Wendamar;

/// <summary>
/// The home screen. Coming back from a level it first draws things as they were before that level, and then animates
/// the gains.
/// </summary>
sealed partial class WDMap : Component, ITransitioner, IMessageReceiver
{
    /// <summary>The map is being left, and its buttons no longer act.</summary>
    bool _mapExit;

    public Map OSRCMap { get; private set; } = null!;

    static WDDataCenter.ActualMap Snapshot => WDDataCenter.Instance.ActualMapData;

    public void OnMainAwake() => OSRCMap = WDMain.Instance.PBMap.OSMap(Node);

    public void Init()
    {
        OSRCMap.Wallet.BtnWallet.Clicked += _walletClicked;
        OSRCMap.LivesWallet.BtnLives.Clicked += _livesWalletClicked;
        OSRCMap.DailyBonus.BtnDailyBonus.Clicked += _dailyBonusClicked;
        OSRCMap.BtnPlay.Clicked += _playClicked;
        OSRCMap.LevelsChest.Btn.Clicked += _levelsChestClicked;
        OSRCMap.StarsChest.Btn.Clicked += _starsChestClicked;
        OSRCMap.StarTournamentButton.Btn.Clicked += _starTournamentButtonClicked;
        OSRCMap.InappPurchaseButton.Clicked += _inappPurchaseButtonClicked;
        OSRCMap.NoAds.Clicked += _noAdsButtonClicked;
        OSRCMap.Settings.Clicked += _settingsButtonClicked;
        BindTestButtons();
        InitWeeklyPanel();
    }

    public IEnumerator BeforeEnter()
    {
        _mapExit = false;
        _canClickedPlay = false;
        _syncWallet();
        UpdateOfferButtons();
        OSRCMap.Stars.ResetState();
        ShowChestsBeforeLevel();
        OSRCMap.CrownRushPlayButtonElement.UpdateContent(animation: false);
        WeeklyPanel.Refresh();
        TestMode.Instance.ClearPass();
        UpdateTestButton();
        this.EverySecond(_updateTimers);
        StartRoutine(_animateBiProgress(Snapshot.ProgressLevelFrom, Snapshot.ProgressLevelFrom, only_progress: false));
        yield return null;
    }

    public IEnumerator PlayEnter() => OSRCMap.PlayEnter();

    public IEnumerator AfterEnter()
    {
        // On the map itself, so that leaving it stops the gains and hides their popups.
        yield return StartRoutine(ShowGains());
    }

    /// <summary>Animates what the last level brought, and then lets the player go on.</summary>
    IEnumerator ShowGains()
    {
        var ring = StartRoutine(
            _animateBiProgress(Snapshot.ProgressLevelFrom, Snapshot.ProgressLevelTo, only_progress: false));
        _starsChestGain = StartRoutine(_animStarsChest());
        var levelsChest = StartRoutine(_animLevelChest());
        var sale = StartRoutine(_animInappSale());
        int beforeCoins = EconomyCenter.Instance.Coins;
        OSRCMap.CrownRushPlayButtonElement.UpdateContent(animation: true);
        OSRCMap.StarTournamentButton.Animate(Snapshot.LastLevelWonStars);

        yield return ring;
        yield return _starsChestGain;
        yield return levelsChest;
        yield return sale;
        yield return IntroduceCrownRush();
        yield return _animStarTournamentPopup();
        yield return CollectWeeklyItems(beforeCoins);
        bool playsForChallenge = false;
        yield return AnnounceWeeklyChallenge(onPlay: () => playsForChallenge = true);
        _canClickedPlay = true;
        if (playsForChallenge || TournamentStarted.DoPlayClickedFlow)
            StartRoutine(_playClickedFlow());
    }

    public void AfterExit()
    {
        _mapExit = true;
        StopAllRoutines();
    }

    /// <summary>Redraws what a purchase or a debug panel may have changed.</summary>
    public void TestRefrash()
    {
        UpdateOfferButtons();
        _syncWallet();
        OSRCMap.LivesWallet.Refresh();
    }

    void IMessageReceiver.Receive(string message)
    {
        if (message == nameof(TestRefrash))
            TestRefrash();
    }

    /// <summary>What a map button does: the click, then its flow, which ends when the map is left.</summary>
    void StartFromButton(IEnumerator flow)
    {
        if (_mapExit)
            return;
        GameSoundEffects.Instance.PlayClickedBtn();
        StartRoutine(flow);
    }

    void _updateTimers()
    {
        UpdateDailyBonusButton();
        OSRCMap.LivesWallet.Refresh();
    }

    void _syncWallet() => OSRCMap.Wallet.UpdateCoins(EconomyCenter.Instance.Coins);
}
