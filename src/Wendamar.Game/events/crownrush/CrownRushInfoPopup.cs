/*
 * Runs the popup from its entrance until the player closes it. ShowUntilClosed plays EnterFlow and
 * waits for the CLOSE state, which the buttons and the back key both choose through _XClicked.
 */
namespace Wendamar;

/// <summary>Explains the crown rush, over the player's rank in it.</summary>
sealed partial class CrownRushInfoPopup : PopupController<CrownRushInfoPopup.EState>
{
    public CrownRushPanel crownRushPanel = null!;

    public enum EState
    {
        CLOSE = 0,
        IDLE = 1,
        ENTER = 2,
    }

    public IEnumerator ShowUntilClosed() => ShowUntil(EnterFlow(), EState.CLOSE);

    public IEnumerator EnterFlow()
    {
        // Comes before the entrance, so that the popup does not come in with a stale rank. The
        // panel holds back a new rise for its own delay, and hides itself while the rush is off.
        crownRushPanel.ShowIfActive();
        yield return Enter();
    }

    protected override void OnBack() => _XClicked();

    void _XClicked() => Choose(EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);
}
