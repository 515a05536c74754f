using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar;

/// <summary>Shown before a level: its number, the three boosters to choose from, and the play button.</summary>
sealed partial class PreGamePopup : PopupController<PreGamePopup.EState>
{
    const string InAnimation = "pregame_popup_in";
    const string OutAnimation = "pregame_popup_out";

    static readonly EGoods[] BoosterTypes = [EGoods.BOOSTER_1, EGoods.BOOSTER_2, EGoods.BOOSTER_3];

    public Node Popup = null!;
    public Node BlackBg = null!;
    public Node BoostersObj = null!;
    public Text play_txt = null!;
    public Text lvl_txt = null!;
    public Button BtnPlay = null!;
    public CrownRushPanel crownRushPanel = null!;
    public RTResizeInvoker RTScalerInvoker = null!;

    /// <summary>The boosters of which the last Play took one from the player's stock.</summary>
    readonly List<PreGameBooster> _spent = [];

    /// <summary>The coin counter of the screen beneath, to be refreshed after a purchase.</summary>
    Wallet? _wallet;

    public enum EState
    {
        ENTER = 0,
        IDLE = 1,
        REQUEST_CLOSE = 2,
        CLOSE = 3,
        REQUEST_PLAY = 4,
        PLAY = 5,
        BUY_BOOSTER = 6,
        CROWN_RUSH_INFO = 7,
    }

    public enum EStyle
    {
        PRE_GAME = 0,
    }

    public EStyle Style { get; private set; }

    Node RTScaler => RTScalerInvoker.RT;

    public void Init()
    {
        foreach (var (booster, type) in GetBoosters().Zip(BoosterTypes))
            booster.SetBoosterType(type);
    }

    public IEnumerable<PreGameBooster> GetBoosters() => BoostersObj.AllBelow<PreGameBooster>();

    public PreGameBooster? GetBooster(EGoods egood) =>
        GetBoosters().FirstOrDefault(booster => booster.BoosterType == egood);

    public void SetPopupStyle(EStyle eStyle, Wallet? wallet)
    {
        Style = eStyle;
        play_txt.Value = "PLAY";
        lvl_txt.Value = $"LEVEL {WDPlayerData.Instance.OpenedLvl.Value}";
        _wallet = wallet;
    }

    public void ResetBoostersSelection()
    {
        foreach (var booster in GetBoosters())
            booster.ClearSelection();
    }

    public void UpdateBoosters()
    {
        foreach (var booster in GetBoosters())
            booster.UpdateMarks();
    }

    /// <summary>Shows the popup until the player has chosen to play or has closed it.</summary>
    public IEnumerator ShowUntilChosen(IEnumerator enter) => ShowUntil(enter, EState.PLAY, EState.CLOSE);

    public IEnumerator EnterFlow()
    {
        UpdateBoosters();
        crownRushPanel.ShowIfActive();
        RTScaler.Size = crownRushPanel.Node.Active ? RTWithCR : RTWithoutCR;
        RTScalerInvoker.ReporteSize();
        yield return Enter(InAnimation);
    }

    /// <summary>
    /// Brings the popup back after the lives popup, in whose shop the player may have bought goods meanwhile.
    /// </summary>
    public IEnumerator ShowAgain()
    {
        UpdateBoosters();
        return Enter(InAnimation);
    }

    public void Play()
    {
        if (!IsIdle)
            return;
        SpendBoosters();
        Leave(EState.REQUEST_PLAY, EState.PLAY, PBCommon.Instance.PlayBtn, OutAnimation);
    }

    /// <summary>Ends without playing, and lets go of the opener's wallet.</summary>
    public void Close()
    {
        if (IsIdle)
            _wallet = null;
        Leave(EState.REQUEST_CLOSE, EState.CLOSE, PBCommon.Instance.ClickedCloseBtn, OutAnimation);
    }

    public void BuyBooster(EGoods egood)
    {
        if (!IsIdle)
            return;
        State = EState.BUY_BOOSTER;
        StartRoutine(BuyBoosterFlow(egood));
    }

    public void CrownRushInfo()
    {
        if (Choose(EState.CROWN_RUSH_INFO, PBCommon.Instance.ClickedBtn))
            StartRoutine(Explain());

        IEnumerator Explain()
        {
            yield return StepAsideFor(WDPopups.Instance.CrownRushInfoPopup.ShowUntilClosed(), Popup, BlackBg);
            ResetState();
        }
    }

    /// <summary>Writes the level's booster choice and pays for it from the player's stock.</summary>
    public void SpendBoosters()
    {
        _spent.Clear();
        foreach (var booster in GetBoosters())
        {
            int stock = booster.BoosterGood.Count;
            WDDataCenter.Instance.ActualLevelData.Boosters[booster.BoosterType] = booster.Consume();
            if (booster.BoosterGood.Count < stock)
                _spent.Add(booster);
        }
    }

    /// <summary>Undoes <see cref="SpendBoosters"/> for a level that did not start. They stay selected.</summary>
    public void GiveBoostersBack()
    {
        foreach (var booster in _spent)
        {
            booster.BoosterGood.GiveGood(1);
            booster.SetSelection();
        }
        _spent.Clear();
        UpdateBoosters();
    }

    protected override void OnBack() => Close();

    IEnumerator BuyBoosterFlow(EGoods egood)
    {
        var offer = WDPopups.Instance.BuyBoosterPopup;
        offer.SetBoosterType(egood);
        yield return StepAsideFor(offer.ShowUntil(offer.PlayEnter(), BuyBoosterPopup.EState.CLOSE), Popup, BlackBg);
        ResetState();
        if (offer.BoosterGood.HasCount)
            GetBooster(egood)?.SetSelection();
        UpdateBoosters();
        _wallet?.UpdateCoins(EconomyCenter.Instance.Coins);
    }
}
