/*
 * Runs the settings within a level. EnterFlow brings the switches up to date, hides rows that
 * don't apply and fits the height before the entrance plays. Exit either ends in EXIT at once or
 * goes through RUSure, where a confirmation decides between EXIT and IDLE.
 */
namespace Wendamar;

/// <summary>The settings during a level: sound, targeted advertisements, the legal pages and the way out.</summary>
sealed partial class GameSettingsPopup : PopupController<GameSettingsPopup.EState>
{
    public OnOffEffects Effects = null!;
    public OnOffTargetedAds TargetedAds = null!;
    public Node Popup = null!;
    public Node BlackBg = null!;
    public Button BtnExit = null!;

    public enum EState
    {
        ENTER = 0,
        IDLE = 1,
        CLOSING = 2,
        CLOSE = 3,

        /// <summary>The player gives the level up.</summary>
        EXIT = 5,

        /// <summary>The quit confirmation is open.</summary>
        RUSure = 6,
    }

    public IEnumerator EnterFlow()
    {
        Effects.UpdateOnOffEffects();
        TargetedAds.UpdateOnOffEffects();
        TargetedAds.Node.Active = GDPRPolicy.Instance.ShowTargetedAdsButton;
        // The first level has no way out here; the button appears from level 2.
        BtnExit.Node.Active = WDDataCenter.Instance.ActualLevelData.LevelIdx > 1;
        // With one of the two optional rows hidden, whichever it is, the popup loses 88; with both
        // hidden, 176.
        float height = (TargetedAds.Node.Active, BtnExit.Node.Active) switch
        {
            (true, true) => LargeY,
            (false, false) => SmallY,
            _ => MediumY,
        };
        Popup.Size = Popup.Size with { Y = height };
        yield return Enter();
    }

    public void Close() => Leave(EState.CLOSING, EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    public void Exit()
    {
        bool mustAsk = WDPopups.Instance.RUSureQuitPopupAdapter.HasRewords();
        // Choose stands first so that it runs in both cases; the confirmation starts only if the
        // choice was accepted and there is something to ask.
        if (Choose(mustAsk ? EState.RUSure : EState.EXIT, PBCommon.Instance.ClickedBtn) && mustAsk)
            StartRoutine(ConfirmExit());
    }

    protected override void OnBack() => Close();

    IEnumerator ConfirmExit()
    {
        var confirmation = WDPopups.Instance.RUSureQuitPopupAdapter;
        yield return StepAsideFor(confirmation.AskToStayOrQuit(), Popup, BlackBg);
        // Any answer but QUIT puts the state back to IDLE, so the player is in the settings again.
        State = confirmation.State == RUSureQuitPopupAdapter.EState.QUIT ? EState.EXIT : EState.IDLE;
    }
}
