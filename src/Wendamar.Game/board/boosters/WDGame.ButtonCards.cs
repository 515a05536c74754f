namespace Wendamar;

// What the joker and the strong card share: a card that hops from its button onto the opened card, and back on undo.
sealed partial class WDGame
{
    const float ButtonHopHeight = 0.5f;
    const float ButtonHopDuration = 0.5f;
    const float ButtonHopFlipDuration = 1 / 6f;

    /// <summary>The value counts from now on; the picture follows at the landing.</summary>
    void _playFromButton(int value, UndoFlight undo, IEnumerator flight)
    {
        _playSound(PBCommon.Instance.Joker);
        (undo.OpenedCardIdx, OpenedCard.CardIdx) = (OpenedCard.CardIdx, value);
        undo.CortinToStop = StartRoutine(flight);
        undo_add(undo);
    }

    IEnumerator _hopFromButton(GoodBtn button, int value, Sprite face, UndoFlight undo)
    {
        var card = _getCard(TCardsStack, autoRelease: true);
        _takeOff(card, undo);
        card.Node.Position = button.Node.Position;
        card.Init((int)EDepthSorting.ONBOARD_1, value, _getBgSprite(), face);

        // Flat on the board, and never past the opened card on the way down.
        var (start, target) = (card.Node.LocalPosition, BoardLayout.OpenedCard);
        var limitX = Actions.Limiter(start.X, target.X);
        yield return Actions.Parallel(
            ComponentsAnimator.Drive(
                () => Actions.Jump(start, target, ButtonHopHeight, 1, ButtonHopDuration),
                point => card.Node.LocalPosition = new(limitX(point.X), point.Y, 0)),
            Actions.Sequence(Twirl(), Twirl()));
        _dropedCardOnOpenEffect.Play();
        _land(card, undo);

        IEnumerator Twirl() => card.ActFlipAndChangeState(ButtonHopFlipDuration, GameCard.State.ShowFace);
    }

    IEnumerator _returnToButton(GoodBtn button, UndoFlight undo)
    {
        var card = _takeBackFromOpened(undo, OpenedCard.CardIdx, TCardsStack, EDepthSorting.ONBOARD_1);
        card.ResetTransform();

        // Level with the button and flat on the board, sliding no further than the button.
        var (from, home) = (card.Node.Position.X, button.Node.Position);
        var limitX = Actions.Limiter(from, home.X);
        yield return ComponentsAnimator.Drive(
            () => Actions.ActNumber(from, home.X, UndoDuration, Actions.Linear),
            x => card.Node.Position = new(limitX(x), home.Y, 0));
        _releaseCard(card);
    }
}
