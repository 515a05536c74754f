/*
 * Runs the bank popup: a tap on a heart takes a life out of the bank or, while no life is missing,
 * shows the tip. State is the way it reports to its opener, whose loop watches for REACH_LIVE and
 * CLOSE.
 */
namespace Wendamar;

/// <summary>The lives bank, out of which the player takes one life at a time.</summary>
sealed class LivesBankPopupAdapter : PopupController<LivesBankPopupAdapter.EState>
{
    public LivesBankPopup OSLivesBankPopup = null!;

    public enum EState
    {
        REQUEST_CLOSE = 1,
        CLOSE = 2,
        IDLE = 3,
        ENTER = 4,

        /// <summary>A banked life was taken. The opener closes the popup or resets it.</summary>
        REACH_LIVE = 5,
    }

    static LivesFeature Lives => LivesFeature.Instance;

    public static LivesBankPopupAdapter Build(Node parent) => Popups.Framed<LivesBankPopupAdapter>(
        parent, LivesBankPopup.Height, (popup, frame) => popup.OSLivesBankPopup = LivesBankPopup.Build(frame));

    public IEnumerator PlayEnter()
    {
        OSLivesBankPopup.ResetState();
        OSLivesBankPopup.UpdateCells(Lives.BankCells);
        yield return Enter();
    }

    protected override void Awake()
    {
        foreach (var (index, cell) in OSLivesBankPopup.Cells.Index())
            cell.Btn.Clicked += () => TakeLife(index);
        OSLivesBankPopup.BtnX.Clicked += OnBack;
    }

    protected override void OnBack() =>
        Leave(EState.REQUEST_CLOSE, EState.CLOSE, PBCommon.Instance.ClickedCloseBtn, LivesBankPopup.OutAnimation);

    void TakeLife(int cell)
    {
        // A taken life leaves the state at REACH_LIVE, so further taps do nothing until the opener
        // has reset the popup.
        if (!IsIdle)
            return;
        GameSoundEffects.Instance.PlayClickedBtn();
        if (Lives.Status != LivesFeature.EStatus.AUTO_FILL)
        {
            OSLivesBankPopup.AnimateToolTip(cell);
            return;
        }
        Lives.TakeFromBank();
        OSLivesBankPopup.UpdateCells(Lives.BankCells);
        // The sparkles hang on the cell's place and not on its heart, so they play even if
        // UpdateCells has just hidden that heart.
        OSLivesBankPopup.Cells[cell].Sparkles.Play();
        State = EState.REACH_LIVE;
    }
}
