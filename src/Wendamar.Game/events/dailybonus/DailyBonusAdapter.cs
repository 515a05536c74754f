/*
 * Turns the state of DailyBonus into the looks of the ladder's cells and closes the popup again.
 * PlayEnter dresses the cells and then plays the entrance; after that a press on a cell, the cross
 * or the back key goes to _tryCollect, which leaves with the closing animation. The day count and
 * the stopwatch are only read here, never changed.
 */
namespace Wendamar;

/// <summary>Shows the week's ladder of gifts. Any button closes it; the map then collects what is due.</summary>
sealed class DailyBonusAdapter : PopupController<DailyBonusAdapter.EState>
{
    public DailyBonusPopup DailyBonusPopup = null!;

    public enum EState
    {
        REQUEST_CLOSE = 0,
        CLOSE = 1,
        IDLE = 2,
        ENTER = 3,
    }

    public static DailyBonusAdapter Build(Node parent) => Popups.Framed<DailyBonusAdapter>(
        parent, DailyBonusPopup.Height, (popup, frame) => popup.DailyBonusPopup = DailyBonusPopup.Fill(frame));

    public IEnumerator PlayEnter()
    {
        var cells = DailyBonusPopup.Cells;
        // CurrentDay counts collected gifts without wrapping, so the remainder finds the place on
        // the ladder. With seven cells and 9 gifts collected it gives 2: cells 0 and 1 are
        // collected and the third is next. After exactly 7 it gives 0, and a fresh ladder is
        // shown.
        int today = DailyBonus.Instance.CurrentDay % cells.Length;
        foreach (var (day, cell) in cells.Index())
        {
            if (day < today)
                cell.SetCollected();
            else if (day == today && DailyBonus.Instance.CanCollect)
                cell.CanCollect();
            else
                cell.SetDibabled();
        }
        yield return Enter("In");
    }

    protected override void Awake()
    {
        // The view creates these buttons without handlers. Collected and disabled cells are wired
        // too, so pressing them closes the popup as well. Build must have set DailyBonusPopup and
        // its cells before this runs.
        DailyBonusPopup.BtnX.Clicked += _tryCollect;
        foreach (var cell in DailyBonusPopup.Cells)
            cell.Btn.Clicked += _tryCollect;
    }

    protected override void OnBack() => _tryCollect();

    /// <summary>
    /// Collects nothing, whatever its name says: it only leaves the popup. "Out" must match the
    /// name given to frame.Animate in DailyBonusPopup.Fill.
    /// </summary>
    void _tryCollect() => Leave(EState.REQUEST_CLOSE, EState.CLOSE, PBCommon.Instance.ClickedCloseBtn, "Out");
}
