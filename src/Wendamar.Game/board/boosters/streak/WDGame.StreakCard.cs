/*
 * Pays the card that a filled streak stage earns, and takes it back on undo. Payment changes the
 * stack and the counts in one step, so the game's state never waits for the show; a separate flow
 * then waits for the spark, flies a copy to the slot and reveals the real card. The bonus record
 * joins the two directions: it keeps the kind, the slot, the running flow and, during the flight,
 * the copy, so that undo can step in part-way.
 */
using static Wendamar.ComponentsAnimator;
using EStreakBonus = Wendamar.WDLevelConfig.EStreakBonus;

namespace Wendamar;

// A stage that pays a card. It is in the stack at once, hidden until a copy has flown there from the meter.
sealed partial class WDGame
{
    const float StreakCardGrowth = 0.5f;
    const float StreakCardFlight = 1;
    const float StreakCardShrink = 0.2f;
    const float StreakCardSwell = 1.2f;

    /// <summary>How far the flight bends aside, as a fraction of its length.</summary>
    const float StreakCardBend = 0.3f;

    static readonly Vector3 AnglesOnMeter = new(347.3441f, 61.42063f, 334.092f);
    /// <summary>
    /// Written as 360 rather than 0 because the turn runs through the numbers: X goes from 347.3 to
    /// 360, a turn of about 13 degrees, where a target of 0 would swing it back through 347.
    /// </summary>
    static readonly Vector3 AnglesInStack = new(360, 0, 360);
    static readonly Vector3 ScaleOnMeter = new(0.6f, 0.6f, 1);

    void _payStreakCard(EStreakBonus kind, SingelFlyingAnimation spark, UndoDeckToOpen? undo)
    {
        _countStreakCards(kind, 1);
        // The slot is picked within the first MaxCradsInStack places, or within the whole stack if
        // that is shorter. An empty stack takes index 0 directly, without a draw from an empty
        // range.
        int depth = Math.Min(WDDataCenter.GameSettings.MaxCradsInStack, _cardsSortedOnStack.Count);
        int index = depth == 0 ? 0 : World.Random.Range(0, depth);
        var card = _getStreakCard(kind, BoardLayout.StackSlot(index));
        _addToCardsSortedOnStack(card, index);
        var bonus = new UndoDeckToOpen.StreakBonusCardData { Bonus = kind, StackIndex = index };
        // The flow goes on writing to this same record, which is where undo looks for the
        // coroutine and the copy.
        undo?.StreakBonusCard = bonus;
        if (_is_robot_play)
            return;
        card.Node.Active = false;
        bonus.StreakCoroutine = StartRoutine(_streakBonusStackCardFlow(spark, card, bonus));
    }

    /// <summary>
    /// Payment passes 1 and undo passes -1, so both must name the same kind for the counts to
    /// balance. Coin stages are paid elsewhere and do not come here.
    /// </summary>
    static void _countStreakCards(EStreakBonus kind, int change)
    {
        if (kind == EStreakBonus.JOKER)
            ActualLevel.StreakJoker += change;
        else
            ActualLevel.StreakMoreCard += change;
    }

    GameCard _getStreakCard(EStreakBonus kind, Vector3 position)
    {
        var card = _getStackCard((int)EDepthSorting.ANIM_TO_OPEN_END, position);
        if (kind == EStreakBonus.JOKER)
            (card.CardIdx, card.IgnoreManipulateIdx) = (WDDataCenter.ActualCardsResources.JOKER, true);
        card.UpdateBackCard(_getStreakBonusSprite(kind));
        return card;
    }

    static Sprite _getStreakBonusSprite(EStreakBonus kind) =>
        kind == EStreakBonus.JOKER ? CardSet.JokerFace : _getBgSprite();

    IEnumerator _streakBonusStackCardFlow(
        SingelFlyingAnimation spark, GameCard card, UndoDeckToOpen.StreakBonusCardData bonus)
    {
        while (spark.OnAir)
            yield return null;
        // The icon hangs at the bar's right end, which moves when the next stage has a different
        // length, so its place is read before the bar is updated.
        var iconPlace = StreakBonus.Card.Node.Position;
        _updateStreakBarToCurrent();

        // The show after a win takes the card from the stack before a copy could get there.
        if (IsWon)
            yield break;
        var copy = bonus.BounusGC = _getStreakCard(bonus.Bonus, default);
        copy.Node.Position = iconPlace;
        (copy.Node.LocalEulerAngles, copy.Node.LocalScale) = (AnglesOnMeter, ScaleOnMeter);
        yield return ActScale(copy, Vector3.One, StreakCardGrowth, Actions.Linear);
        _playSound(PBCommon.Instance.StreakBonus);
        copy.UpdateOrder((int)EDepthSorting.ONBOARD_1);
        yield return _flyIntoStack(copy, bonus.StackIndex);

        // The card may have been drawn or blown away meanwhile, and the stack may then be empty.
        if (!IsWon && _cardsSortedOnStack.Contains(card))
        {
            card.Node.Active = true;
            _hideEndThaGame();
        }
        _fixedStackCards();
        _releaseCard(copy);
        bonus.BounusGC = null;
    }

    IEnumerator _flyIntoStack(GameCard copy, int index)
    {
        var (start, target) = (copy.Node.LocalPosition, BoardLayout.StackSlot(index));
        var way = target - start;
        // Turns the way by a right angle to push the control point aside. From (0, 0) to (100, 0)
        // the middle is (50, 0) and the push is 0.3 * (0, -100), which gives (50, -30); the curve
        // itself strays by half of that, 15.
        var bend = (start + target) / 2 + StreakCardBend * new Vector3(way.Y, -way.X, 0);
        var limit = Actions.Limiter(start, target);
        return Actions.Parallel(
            Drive(
                () => Actions.QuadraticBezier(start, bend, target, StreakCardFlight, Actions.Linear),
                place => copy.Node.LocalPosition = limit(place)),
            _turnStreakCard(copy, AnglesOnMeter, AnglesInStack),
            ActScale(copy, new(StreakCardSwell), StreakCardFlight, CardMotion.OutAndBack),
            _streakBonusUpdateCardOrderAfterDelay(copy, BoardLayout.StackOrder(index, _cardsSortedOnStack.Count)));
    }

    static IEnumerator _turnStreakCard(GameCard card, Vector3 from, Vector3 to) => Drive(
        () => Actions.ActVector(from, to, StreakCardFlight / 2, Actions.Linear),
        angles => card.Node.LocalEulerAngles = angles);

    /// <summary>
    /// The order changes half-way through the flight, just as the turn ends. Its value is worked
    /// out by the caller at take-off, so later changes to the stack do not alter it.
    /// </summary>
    static IEnumerator _streakBonusUpdateCardOrderAfterDelay(GameCard card, int order)
    {
        var delay = WaitForSeconds(StreakCardFlight / 2);
        while (delay.MoveNext())
            yield return null;
        card.UpdateOrder(order);
    }

    /// <summary>Takes the card out of the stack in its first step, and then flies it back into the meter.</summary>
    IEnumerator _undoStreakStackCard(UndoDeckToOpen.StreakBonusCardData bonus)
    {
        _countStreakCards(bonus.Bonus, -1);
        // The flow is stopped before the stack changes; otherwise it could still activate the
        // card, or release the copy that is about to fly back.
        bonus.StreakCoroutine?.Stop();
        // The card is found by the index noted at payment, not by reference, so that index must
        // still point to it.
        var inStack = _removeFromCardsSortedOnStack(bonus.StackIndex);
        if (bonus.BounusGC is not null && inStack is not null)
            _releaseCard(inStack);
        if (_cardsSortedOnStack.Count == 0)
            _showEndThaGame();
        // During the flight the copy turns back from where it is, and the stack's card has already
        // been released above. After the landing BounusGC is null again, so the card from the
        // stack makes the trip itself.
        if ((bonus.BounusGC ?? inStack) is not { } card)
            yield break;

        yield return Actions.Parallel(
            ActPosition(card, StreakBonus.Card.Node.Position, StreakCardFlight, Actions.Linear),
            _turnStreakCard(card, AnglesInStack, AnglesOnMeter),
            _streakBonusUpdateCardOrderAfterDelay(card, (int)EDepthSorting.ONBOARD_1));
        yield return ActScale(card, ScaleOnMeter, StreakCardShrink, Actions.Linear);
        _releaseCard(card);
        _fixedStackCards();
    }
}
