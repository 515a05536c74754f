namespace Wendamar;

// A bonus card is all overlay: its own picture is hidden.
sealed partial class GameCard
{
    public Template<ExtraCardsArt> bcArtExtraCards = ExtraCardsArt.Build;

    ExtraCardsArt? _bcUIIns;

    /// <summary>The number shown, which counts down as the cards are thrown.</summary>
    int _uiNumber;

    /// <summary>How many cards the bonus card adds to the stack.</summary>
    public int bcBonusValue { get; private set; }

    public bool IsBonusCard => CardIdx == WDDataCenter.ActualCardsResources.BONUS_CARD;

    public void InitAsBonusCard(int order, int bonusValue)
    {
        Init(order, WDDataCenter.ActualCardsResources.BONUS_CARD, null, null);
        Img.Node.Active = false;
        _bcUIIns ??= bcArtExtraCards(ElemmentContainer);
        bcSetBonusValue(bonusValue);
        IgnoreManipulateIdx = true;
        FlipImmediately(State.ShowBack);
    }

    public void bcSetBonusValue(int bonusValue) => ShowBonusNumber(bcBonusValue = bonusValue);

    public void bcDecUINumber() => ShowBonusNumber(_uiNumber - 1);

    /// <summary>Spreads its wings and flies, straightening up, to the place from which it throws.</summary>
    public IEnumerator bcPlayFlying()
    {
        var art = _bcUIIns!;
        var flying = StartRoutine(art.PlayFlyAnim());
        yield return art.WaitForFlyingTakeOff();

        var place = new Vector3(0, WDDataCenter.GameSettings.BoardSize.Y * ExtraCardsArt.FlyingToRelativeY, 0);
        var upright = BoardLayout.UprightNear(Node.LocalEulerAngles);
        const float Seconds = ExtraCardsArt.FlyingOnAirTime;
        yield return Actions.Parallel(
            ComponentsAnimator.ActLocalPosition(Node, place, Seconds, Actions.easeInOutSine),
            ComponentsAnimator.ActLocalEulerAngles(Node, upright, Seconds, Actions.easeInOutSine));
        yield return flying;
    }

    public IEnumerator bcPlayEmit() => _bcUIIns!.PlayEmitAnim();

    public IEnumerator bcWaitForEmit() => _bcUIIns!.WaitForEmit();

    public IEnumerator bcPlayDisappear() => _bcUIIns!.PlayDisappearAnim();

    void ShowBonusNumber(int number) => _bcUIIns!.TxtNumber.Value = $"{_uiNumber = number}";

    void bcResetState()
    {
        _bcUIIns?.Node.Destroy();
        _bcUIIns = null;
    }
}
