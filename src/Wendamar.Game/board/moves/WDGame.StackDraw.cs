/*
 * A hit on the stack leads to _drawCard if the tutorial allows it, and otherwise only shakes the
 * card. _drawCard first settles the state: the card leaves the stack, the undo record is taken,
 * the reacting board cards are found and the new value is dealt. The flight, the elements'
 * reactions and the re-layout of the stack are then started as routines. A drawn value is never
 * checked against the opened one, as a draw needs no matching rank.
 */
namespace Wendamar;

// Drawing the stack's top card onto the opened card.
sealed partial class WDGame
{
    const float DrawDuration = 0.25f;
    const float DrawFlipDuration = 0.15f;

    /// <summary>A joker shows its face on the stack, so it swells on its way instead of turning.</summary>
    const float JokerSwell = 1.15f;

    internal void _topStackCardHitted()
    {
        // Index 0 is the top of the stack; with an empty stack the hit does nothing.
        if (_cardsSortedOnStack is not [var card, ..])
            return;
        if (toturialCanOpenStack())
            _drawCard(card);
        else
            _refuse(card);
    }

    void _drawCard(GameCard card)
    {
        // Opens a new run, so two draws in a row leave a 0 between them in the list.
        ActualLevel.DropDeckStreaks.Add(0);
        bool missed = _vibrateOpenedCards();
        _playOneOf(PBCommon.Instance.NextCard);
        ActualLevel.UserOpenFromStack++;
        _removeFromCardsSortedOnStack(card);
        // Taken before the draw counter rises and the opened value changes: on the third draw in a
        // row it stores 2, and the counter then goes to 3.
        var undo = _recordDraw();
        streakOpenStackCrad();
        _openedFromStackInRow++;

        var reacting = _findCardsReactingToDraw(undo);
        OpenedCard.CardIdx = _dealDrawnValue(card);
        // The face is looked up now and handed over, so the flying card keeps its own value even
        // if a later move changes OpenedCard.CardIdx meanwhile.
        undo.CortinToStop = StartRoutine(_animateStackToOpen(card, CardSet.GetFace(OpenedCard.CardIdx), undo));
        _startDrawReactions(undo, reacting);

        // Removing the card stopped any running layout, so the remaining cards need a new one,
        // worked out from their new indexes.
        _fixedStackCards();
        jokerAnim_tryAnimate();
        if (_cardsSortedOnStack.Count == 0)
            _showEndThaGame();
        undo_add(undo);
        toturialRepoertUserAct();
        if (missed)
            tryShowUndoTutorial();
    }

    UndoStackToOpen _recordDraw() => new()
    {
        OpenedCardIdx = OpenedCard.CardIdx,
        StackInRow = _openedFromStackInRow,
        DropInRow = dropInRow,
        StreakNumber = streakNumber,
    };

    int _dealDrawnValue(GameCard card)
    {
        // A fixed value wins over everything and leaves _goodCardsList untouched. Otherwise Remove
        // both tests and takes out the card, so its entry is used up by this draw.
        if (card.IgnoreManipulateIdx)
            return card.CardIdx;
        return _goodCardsList.Remove(card) ? forceGetGoodCard() : getNewCardIdxForOpenedCard();
    }

    /// <summary>Starts the reactions of the elements that count draws, in the order that the rules need.</summary>
    void _startDrawReactions(UndoStackToOpen undo, CardsOnTopAfterOpenFromStackResult reacting)
    {
        StartRoutine(cardsBomb_CardStackOpend(undo, reacting.BombsCards));
        StartRoutine(cardsBinary_CardStackOpend(undo, reacting.BinaryCards));
        StartRoutine(cardsWeekly_CardStackOpend(undo, reacting.WeeklyCards));
    }

    IEnumerator _animateStackToOpen(GameCard card, Sprite face, UndoStackToOpen undo)
    {
        // A streak's card can be drawn while it is still hidden.
        card.Node.Active = true;
        _takeOff(card, undo);
        _giveStackBack(card);
        card.UpdateFaceCard(face);

        var target = OpenedCard.Node.LocalPosition;
        float duration = _unlessRobot(DrawDuration);
        var move = Actions.ActVector(card.Node.LocalPosition, target, duration, Actions.Linear);
        var turn = _turnStackCard(card, GameCard.State.ShowFace, _unlessRobot(DrawFlipDuration), duration);
        // The move alone sets the length of the loop, and the turn gets one step with each of its
        // steps. The flip's 0.15 seconds fit into the 0.25 of the move; a flip longer than the
        // move would be cut off.
        while (move.MoveNext())
        {
            turn.MoveNext();
            // Steps whose X lies beyond the target are not shown, so the flight has to run towards
            // higher X to be seen.
            if (move.Current.X <= target.X)
                card.Node.LocalPosition = move.Current;
            yield return null;
        }
        _land(card, undo);
    }

    static void _giveStackBack(GameCard card)
    {
        // A joker gets its face as its back too, so both sides look alike and no turn is needed.
        card.NoFlipAnim = card.IsJoker;
        card.UpdateBackCard(card.IsJoker ? CardSet.JokerFace : _getBgSprite());
    }

    static IEnumerator _turnStackCard(GameCard card, GameCard.State side, float flipDuration, float swellDuration)
    {
        var flip = card.ActFlipAndChangeState(flipDuration, side);
        if (!card.IsJoker)
            return flip;
        // The swell takes the length of the whole flight, not of the shorter flip, and runs beside
        // it.
        var swell = Actions.ActVector(Vector3.One, new(JokerSwell), swellDuration, CardMotion.OutAndBack);
        return Actions.Parallel(flip, ComponentsAnimator.Drive(() => swell, scale => card.Node.LocalScale = scale));
    }
}
