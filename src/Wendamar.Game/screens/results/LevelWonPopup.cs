/*
 * Shows a won level. Play fills in the texts and sets the size, waits for the entrance, then
 * starts the stars and the counting of the completion coins. The offer to remove advertisements
 * runs beside this and doesn't set the popup's state here.
 */
namespace Wendamar;

/// <summary>Closes a won level: its stars and coins, and the button to go on.</summary>
sealed partial class LevelWonPopup : PopupController<LevelWonPopup.State>
{
    const float CountSeconds = 1;

    public Node Popup = null!;
    public Text LevelIdx = null!;
    public LevelCoins Coins = null!;
    public Button BtnNext = null!;
    public RTResizeInvoker RTScalerInvoker = null!;

    /// <summary>The offer to buy advertisements off.</summary>
    public Node NOAds = null!;

    public new enum State
    {
        ENTER = 0,
        IDLE = 1,
        PLAY_NEXT = 2,
        BEFORE_PLAY_NEXT = 3,
    }

    Node RTScaler => RTScalerInvoker.RT;

    public State GetState() => base.State;

    public IEnumerator Play(int stars, bool showNoAds)
    {
        var level = WDDataCenter.Instance.ActualLevelData;
        // Zero for now, because the completion coins are counted up after the entrance.
        Coins.Show(level, completionCoins: 0);
        NOAds.Active = showNoAds;
        // The size must be set before ReporteSize, which reports it on.
        RTScaler.Size = showNoAds ? RTWithNOADS : RTWithoutNOADS;
        RTScalerInvoker.ReporteSize();
        LevelIdx.Value = $"LEVEL {level.LevelIdx}";

        yield return Enter("In");
        // The value must name one of the states built in the template; all counts but 1 and 2 lead
        // to "star_3".
        Animation.SetParmeter(stars is 1 or 2 ? $"star_{stars}" : "star_3");
        // Started without waiting, so Play ends while the coins still count for a second.
        StartRoutine(ComponentsAnimator.ActNumber(
            Coins.TxtCompletionCoins, 0, level.LevelClearedCoins, CountSeconds, Actions.Linear));
    }

    public void NextBtnClicked() =>
        Leave(State.BEFORE_PLAY_NEXT, State.PLAY_NEXT, PBCommon.Instance.ClickedBtn, "Cleared_Out");

    public void BuyNoAds()
    {
        GameSoundEffects.Instance.PlayClickedBtn();
        StartRoutine(BuyNoAdsFlow());
    }

    protected override void OnBack() => NextBtnClicked();

    IEnumerator BuyNoAdsFlow()
    {
        yield return WDPopups.Instance.RemoveAdsFlow();
        // The flow can end without a purchase, so the offer goes only if the player's data records
        // one.
        if (CommonPlayerData.Instance.DidBuyRemoveAds.Value)
            NOAds.Active = false;
    }
}
