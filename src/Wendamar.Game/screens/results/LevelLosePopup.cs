/*
 * Fills the lost popup from the current level's data before its entrance plays, then waits for a
 * choice. Replay and close both go through Choose with their own click sound, and the back action
 * counts as close.
 */
namespace Wendamar;

/// <summary>Closes a lost level: its coins, whether it cost a life, and the choice to replay.</summary>
sealed partial class LevelLosePopup : PopupController<LevelLosePopup.EState>
{
    const string InAnimation = "levellose_popup_in";

    public LevelCoins Coins = null!;
    public Node UnlimitedLivesIcon = null!;
    public Node LoseLiveIcon = null!;
    public Button BtnReplay = null!;

    public enum EState
    {
        ENTER = 0,
        IDLE = 1,
        REPLAY = 2,
        CLOSE = 3,
    }

    public IEnumerator EnterFlow()
    {
        var level = WDDataCenter.Instance.ActualLevelData;
        // TookLive decides both icons, so either the lost life or the unlimited heart shows, never
        // both.
        LoseLiveIcon.Active = level.TookLive;
        UnlimitedLivesIcon.Active = !level.TookLive;
        Coins.Show(level, level.LevelClearedCoins);
        yield return Enter(InAnimation);
    }

    public void ReplayBtnClicked() => Choose(EState.REPLAY, PBCommon.Instance.ClickedBtn);

    public void XClicked() => Choose(EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    protected override void OnBack() => XClicked();
}
