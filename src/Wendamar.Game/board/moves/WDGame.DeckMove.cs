/*
 * A touch enters at _cardOnDeckClicked, which tests the elements' holds first and the rank last;
 * only a card that passes both reaches _dropCard. That method changes the level's state in one go,
 * then starts the routines for the flight, the uncovered cards and the elements. One
 * UndoDeckToOpen record is handed through these steps, so each can add what it changed, and it is
 * taken before the opened value and the deck change.
 */
namespace Wendamar;

// Playing a board card onto the opened card. The rules are done within the touch's frame; the pictures follow.
sealed partial class WDGame
{
    const float DeckFlightDuration = 0.5f;

    /// <summary>How far into its flight a card is heard to land.</summary>
    const float LandingSoundFraction = 0.8f;

    ParticleEmitter _dropedCardOnOpenEffect = null!;

    /// <summary>Whether a face-up deck card may be played, its rank aside.</summary>
    public bool ifOpenedCardOnDeckIsEnable(GameCard card) =>
        card.IsFaceUp
        && !box_isLocked(card)
        && !crdlckr_isLocked(card)
        && !crdblckIsBlocked(card)
        && !cardsBinary_isClose(card)
        && sbIsMostOfTheCardOnBoard(card);

    internal void _cardOnDeckClicked(GameCard card)
    {
        // Comes before the face-up test because the exposure does not turn up the card that the
        // collector sits on, so a face-down card can get this answer too.
        if (card == CollectorSitsOn)
            collectorClicked();
        if (!card.IsFaceUp)
            return;
        _answerTouch(card);
        if (!ifOpenedCardOnDeckIsEnable(card))
            return;
        // The rank is compared last, so the bombs hear of a touch only when a free card does not
        // fit, and the method then returns without a drop.
        if (!Ranks.Fits(card.CardIdx, OpenedCard.CardIdx))
        {
            cardsBomb_cardClicked(card);
            _refuse(card);
            return;
        }
        _dropCard(card);
    }

    /// <summary>An element that holds the touched card shows why it cannot be played.</summary>
    void _answerTouch(GameCard card)
    {
        boxLockedClicked(card);
        crdblckClicked(card);
        cardsBinary_clicked(card);
    }

    static void _refuse(GameCard card)
    {
        _playOneOf(PBCommon.Instance.ShakeCards);
        card.ShakeCoroutine(duration: 0.5f, count: 2, strong: 0.05f);
    }

    void _dropCard(GameCard card)
    {
        // The last entry counts the deck moves since the latest draw, and each draw appends a 0.
        // From [0], three drops, a draw and one more drop give [3, 1]. The list must already hold
        // an entry, since [^1] throws on an empty one.
        ActualLevel.DropDeckStreaks[^1]++;
        toturialRepoertUserAct();
        _playDropSound();
        // Must precede the next two lines: after them the old opened value is lost and IndexOf
        // would give -1 for the card.
        var undo = _recordDrop(card);
        OpenedCard.CardIdx = card.CardIdx;
        _removeFromCardsSortedOnDeck(card);

        // Cover is worked out from the deck list, so the played card must have left it, or it
        // would still cover the cards below.
        var exposed = _exposeUncoveredCards(undo);
        scoreDeckOpned(undo);
        incStreak(card, undo);
        jokerAnim_tryAnimate();
        undo.CortinToStop = StartRoutine(_animateDeckToOpen(card, exposed, undo));
        undo_add(undo);
        _startDropReactions(card, undo, exposed);

        // Tested after the exposure, in which more cards can drop by themselves, so one move may
        // empty a deck that held several.
        if (_cardsSortedOnDeck.Count == 0)
            _boardCleared(undo);
        _openedFromStackInRow = 0;
    }

    /// <summary>The sound climbs as the run grows.</summary>
    void _playDropSound()
    {
        var scale = PBCommon.Instance.DropCard;
        // Beyond the end of the scale the last sound repeats: with 8 sounds, a dropInRow of 7 or
        // more gives index 7. An empty scale would give index -1 and throw.
        _playSound(scale[Math.Min(dropInRow, scale.Count - 1)]);
    }

    /// <summary>The card as it lies on the board, before it leaves the deck.</summary>
    UndoDeckToOpen _recordDrop(GameCard card) => new()
    {
        CardIdx = card.CardIdx,
        OpenedCardIdx = OpenedCard.CardIdx,
        Pos = card.Node.LocalPosition,
        Rot = card.Node.LocalEulerAngles,
        SortedOnDeck = _cardsSortedOnDeck.IndexOf(card),
        ZOrder = card.GetOrder(),
        StackInRow = _openedFromStackInRow,
        Carried = new(card),
        ElectricWireConnectedIds = card.IsElectricWire() ? _wiredIndexesOf(card) : null,
    };

    /// <summary>Starts each element's reaction. Their first steps run here, so their order is a rule.</summary>
    void _startDropReactions(GameCard card, UndoDeckToOpen undo, CardsOnTopExposedResult exposed)
    {
        StartRoutine(weeklyChallengeCardDrop(undo, card, exposed.WeeklyItemsCards));
        StartRoutine(cardsElectricWire_CardDrop(undo, card));
        StartRoutine(sbAfterCardsDropToTpen(undo));
        crdlckr_card_drop(card, undo);
        StartRoutine(crdblckCardDrop(undo));
        StartRoutine(collectorCardDrop(undo, card, exposed.CollectedCards));
        StartRoutine(cardsBomb_CardDrop(card, undo, exposed.BombsCards));
        StartRoutine(cardsBinary_CardDrop(card, undo, exposed.BinaryCards));
        StartRoutine(cardsJoker_CardDrop(exposed.JokerCards));
        StartRoutine(box_CardDrop(undo, exposed.BoxKeyCards));
        StartRoutine(cardsMirror_CardDrop(undo, exposed.MirrorCards, card));
        StartRoutine(cardsRandomizer_CardDrop(undo, card));
    }

    void _boardCleared(UndoDeckToOpen? undo)
    {
        // While multiboard is active, an empty deck ends only this board, so the level is not won
        // here and the undo record is passed on.
        if (multiboardIsActive())
        {
            multiboardFinishBoard(undo);
            return;
        }
        ActualLevel.OpenedCards = 0;
        _levelWon();
    }

    /// <summary>
    /// If a second card takes off during this flight, the counter stands at 2. The first landing
    /// lowers it to 1 and leaves that card's face showing; the second brings it to 0, which shows
    /// the current value.
    /// </summary>
    IEnumerator _animateDeckToOpen(GameCard card, CardsOnTopExposedResult result, UndoDeckToOpen undo)
    {
        _takeOff(card, undo);
        // A routine of its own, because the sound is due during the jump, 0.5 * 0.8 = 0.4 seconds
        // after take-off.
        StartRoutine(_PlayCardSound(DeckFlightDuration));
        StartRoutine(ctActCardsOnTopExposed(result));
        yield return _jumpToOpened(card);
        _dropedCardOnOpenEffect.Play();
        _land(card, undo);
    }

    IEnumerator _jumpToOpened(GameCard card)
    {
        // Passed as both start and end angle, so the card keeps the tilt it had on the board.
        float tilt = card.Node.LocalEulerAngles.Z;
        return card.ActJump(card.Node.LocalPosition, OpenedCard.Node.LocalPosition, tilt, tilt, DeckFlightDuration);
    }

    static IEnumerator _PlayCardSound(float duration)
    {
        yield return Wait.Seconds(duration * LandingSoundFraction);
        _playOneOf(PBCommon.Instance.CardLand);
    }
}
