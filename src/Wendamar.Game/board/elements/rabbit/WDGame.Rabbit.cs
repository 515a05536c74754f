using ECardType = Wendamar.WDevel.Card.ECardType;

namespace Wendamar;

// The rabbit keeps its card face down until it has eaten the last carrot in sight.
sealed partial class WDGame
{
    const float RabbitCardCloseDuration = 0.25f;

    internal Rabbit? _rabbit_ArtIns;

    ObjectCache<RabbitCollectedFlyingItem>? _rabbitFlyingItemCache;
    Routine? _rabbitAnimCoroutine;

    /// <summary>The last carrot has been played. Play goes on meanwhile, and later carrots feed nobody.</summary>
    bool _isRabbitFed;

    /// <summary>None when there is no rabbit, or after it has left.</summary>
    public GameCard? CollectorSitsOn { get; private set; }

    /// <summary>It takes no seat on a card that drops or opens by itself, nor on a later board.</summary>
    void _seatRabbit(GameCard card, WDevel.Card record)
    {
        bool isPlain = record.type is ECardType.RANDOM or ECardType.FORCE_VALUE;
        if (isPlain && currentBoard == 0 && record.idxInOrderedCards == ActualLevel.Level.CollectorCardIdx)
            CollectorSitsOn = card;
    }

    IEnumerator collectorLevelStart()
    {
        if (CollectorSitsOn is null)
            yield break;
        _rabbit_ArtIns = PBGame.Instance.PBRabbitArt(TCardsDeck);
        _rabbitFlyingItemCache = new(PBGame.Instance.PBRabbitCollectedArt, TBoard);
        var appearance = _bringRabbitIn();
        if (!_is_robot_play)
            yield return appearance;
    }

    void collectorClicked() => _rabbit_ArtIns?.PlayIgnoreClicked();

    /// <param name="carrotCards">The carrots still in sight.</param>
    IEnumerator collectorCardDrop(UndoDeckToOpen undo, GameCard played, List<GameCard> carrotCards)
    {
        if (CollectorSitsOn is not { } seat || _rabbit_ArtIns is not { } rabbit)
            yield break;
        if (_isRabbitFed || !played.CanCollected())
            yield break;
        if (carrotCards.Count > 0)
        {
            yield return _feed(rabbit, played, last: false);
            yield break;
        }

        // Recorded now: by the time the rabbit has left, further moves may have shifted the deck.
        undo.Collector = new(_cardsSortedOnDeck.IndexOf(seat));
        _isRabbitFed = true;
        lockUndo();
        yield return _feed(rabbit, played, last: true);
        var leaving = _animateRabbit(rabbit.PlayDisapear());
        if (!_is_robot_play)
            yield return leaving;

        CollectorSitsOn = null;

        // A card that is still covered stays face down, like any covered card, until a move uncovers it.
        if (_getCardsOnTop().Contains(seat))
        {
            _dealValueForGood(seat);
            yield return _animateOpenFilpCard(seat, GameCard.State.ShowFace);
        }
        unlockUndo();
    }

    IEnumerator collectorkUndo(UndoDeckToOpen undo)
    {
        if (undo.Collector is null)
            yield break;
        CollectorSitsOn = _cardsSortedOnDeck[undo.Collector.CollectorSitsOnIdx];
        lockTouch();
        lockUndo();
        StartRoutine(CollectorSitsOn.ActFlipAndChangeState(RabbitCardCloseDuration, GameCard.State.ShowBack));
        yield return null;
        unlockUndo();
        unlockTouch();
        _bringRabbitIn();
    }

    void collectorAfterExit()
    {
        _rabbit_ArtIns?.Node.Destroy();
        _rabbitFlyingItemCache?.DestroyAll();
        (_rabbit_ArtIns, _rabbitFlyingItemCache) = (null, null);
    }

    Routine _bringRabbitIn()
    {
        _isRabbitFed = false;
        _rabbit_ArtIns!.SitOn(CollectorSitsOn!);
        return _animateRabbit(_rabbit_ArtIns.PlayAppear());
    }

    IEnumerator _feed(Rabbit rabbit, GameCard played, bool last)
    {
        if (_is_robot_play)
            yield break;
        var carrot = _rabbitFlyingItemCache!.Provide();
        carrot.Item.Node.Position = played.Node.Position;
        carrot.Item.ResetFlying();
        yield return _animateRabbit(rabbit.PlayCollected(carrot, last));
        carrot.SafeRelease();
    }

    Routine _animateRabbit(IEnumerator animation)
    {
        _rabbitAnimCoroutine?.Stop();
        return _rabbitAnimCoroutine = StartRoutine(animation);
    }
}
