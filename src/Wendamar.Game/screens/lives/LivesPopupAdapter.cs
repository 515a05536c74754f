/*
 * Answers the presses in the lives popup: a refill for coins, a life from the bank, or a visit to
 * the bank. An accepted press moves State on, and the opener watches AwaitsOpener to learn when to
 * act. The store and the bank run inside Visit, which steps this popup aside for them and sets the
 * final state once they end. While the popup is open, a repeated update keeps count, clock and
 * buttons current.
 */
namespace Wendamar;

/// <summary>Shows the player's lives, and refills them for coins or from the bank.</summary>
sealed class LivesPopupAdapter : PopupController<LivesPopupAdapter.EState>
{
    public LivesPopup OSLivesPopup = null!;

    public enum EState
    {
        START_CLOSE = 0,
        CLOSE = 1,
        IDLE = 2,
        ENTER = 3,
        TRY_REFILL = 4,
        REFILL = 5,
        STORE_CLOSED = 6,
        OPEN_BANK = 7,
        BANK_CLOSED = 8,
        BANK_USED = 9,
    }

    /// <summary>Something has ended that may have brought a life. The opener closes the popup or resets it.</summary>
    public bool AwaitsOpener => State is EState.REFILL or EState.STORE_CLOSED or EState.BANK_CLOSED or EState.BANK_USED;

    static LivesFeature Lives => LivesFeature.Instance;
    static int Price => WDDataCenter.Instance.IAPData.FillLives;

    /// <summary>Asked at each press, since the buttons' looks may be up to a second old.</summary>
    static bool LacksLives => Lives.Status == LivesFeature.EStatus.AUTO_FILL;

    public static LivesPopupAdapter Build(Node parent) => Popups.Framed<LivesPopupAdapter>(
        parent, LivesPopup.Height, (popup, frame) => popup.OSLivesPopup = LivesPopup.Build(frame));

    public IEnumerator PlayEnter(LivesPopup.EBANK_State state)
    {
        OSLivesPopup.TxtPrice.Value = WDRewords.FormatCoins(Price);
        OSLivesPopup.UpdateBankState(state);
        this.EverySecond(UpdatePopupStatus);
        yield return Enter();
    }

    public void UpdatePopupStatus()
    {
        OSLivesPopup.Refresh();
        OSLivesPopup.UpdateOffers(Lives.Status, Lives.HasBankCells);
    }

    protected override void Awake()
    {
        OSLivesPopup.BtnX.Clicked += OnBack;
        OSLivesPopup.Refill.Clicked += Refill;
        OSLivesPopup.BtnUseBank.Clicked += UseBank;
        OSLivesPopup.BtnOpenBank.Clicked += OpenBank;
    }

    protected override void OnBack() => Leave(EState.START_CLOSE, EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    void Refill()
    {
        // The lives are checked before Choose, so a press that comes too late leaves the state as
        // it was.
        if (!LacksLives || !Choose(EState.TRY_REFILL, PBCommon.Instance.ClickedBtn))
            return;
        // Without enough coins the store opens instead. Nothing is refilled after that visit, even
        // if coins were bought: STORE_CLOSED hands the decision to the opener.
        if (!EconomyCenter.Instance.TryTakeCoins(Price))
        {
            StartRoutine(Visit(WDPopups.Instance.OpenStoreFlow(from_store_btn: false, Price), EState.STORE_CLOSED));
            return;
        }
        // Sent before Fill, while the gap can still be measured: with a maximum of 5 and 2 lives
        // left it reports 3.
        WDAnalytics.Instance.SendFillLives(Price, LivesFeature.MAX_LIVES - Lives.Lives);
        Lives.Fill();
        UpdatePopupStatus();
        State = EState.REFILL;
    }

    void UseBank()
    {
        if (!LacksLives || !Choose(EState.BANK_USED, PBCommon.Instance.ClickedBtn))
            return;
        // Runs in the same call that set BANK_USED, so an opener that polls the state finds the
        // life already given.
        Lives.TakeFromBank();
        UpdatePopupStatus();
    }

    void OpenBank()
    {
        if (Choose(EState.OPEN_BANK, PBCommon.Instance.ClickedBtn))
            StartRoutine(Visit(BankFlow(), EState.BANK_CLOSED));
    }

    /// <summary>Shows the bank until it is closed or emptied.</summary>
    static IEnumerator BankFlow()
    {
        var bank = WDPopups.Instance.LivesBankPopupAdapter;
        try
        {
            bank.Show(bank.PlayEnter());
            while (bank.State != LivesBankPopupAdapter.EState.CLOSE)
            {
                // With 2 banked lives, the first one taken resets the popup for another, and the
                // second empties the bank and ends the flow.
                if (bank.State == LivesBankPopupAdapter.EState.REACH_LIVE)
                {
                    if (!Lives.HasBankCells)
                        yield break;
                    bank.ResetState();
                }
                yield return null;
            }
        }
        finally
        {
            // Needed for the early end above, where the bank was never closed by the player and
            // would stay on the screen.
            bank.Node.Active = false;
        }
    }

    IEnumerator Visit(IEnumerator otherPopup, EState afterwards)
    {
        yield return StepAsideFor(otherPopup, OSLivesPopup, OSLivesPopup.BlackBg);
        // Done before the state changes, so the popup already shows the new lives when the opener
        // reacts.
        UpdatePopupStatus();
        State = afterwards;
    }
}
