using IAP = Wendamar.WDDataCenter.IAP;

namespace Wendamar;

// The show after a win: the stack's cards fly into the star bar one by one, each paying its points and its coin.
sealed partial class WDGame
{
    const float FirstShowFlight = 0.75f;
    const float FirstShowGap = 0.2f;

    // From the first card to the last, the flights and the gaps between them shorten by this much.
    const float ShowFlightSpeedUp = 0.25f;
    const float ShowGapSpeedUp = 0.16f;

    const float NewStarPause = 1;
    const float ShowCardSwell = 1.1f;

    /// <summary>The control point of the flights' curve, in the world.</summary>
    static readonly Vector3 MTCardP1 = new(1, 0, 0);

    static readonly Curve MTFlyAnimCurve = new((0, 0), (1, 1));

    /// <summary>Spins A, B and C: the angles at half time and at the end.</summary>
    static readonly (Vector3 K1, Vector3 K2)[] _mtTCardRotations =
    [
        (new(180, 0, 300), Vector3.Zero),
        (new(180, 0, 300), Vector3.Zero),
        (new(180, 0, 300), Vector3.Zero),
    ];

    IEnumerator actMagictime()
    {
        int count = _cardsSortedOnStack.Count;
        _payLevelCleared();
        _reportCoins("levelCleared", ActualLevel.LevelClearedCoins);
        _showClearedBanner();
        _showCoinsOn(OpenedCard, IAP.ClearLevelBonus, cardsToCome: count);

        Routine? lastCard = null, lastBarStep = null;
        bool reachedStar = false;
        for (int i = 0; i < count; i++)
        {
            var card = _cardsSortedOnStack[i];
            int cardsToCome = count - 1 - i;
            float duration = FirstShowFlight - ShowFlightSpeedUp / count * i;
            lastCard = StartRoutine(_actSingleCardMagictime(card, duration));
            lastBarStep = StarsProgress.UpdateProgress(ActualLevel.Score - FLYING_CARD_SCORE * cardsToCome, duration);
            reachedStar |= StarsProgress.ReachedAnyStar;
            _showCoinsOn(card, IAP.ClearLevelCardBonus, cardsToCome);
            yield return Wait.Seconds(FirstShowGap - ShowGapSpeedUp / count * i);
        }
        if (reachedStar)
            yield return Wait.Seconds(NewStarPause);
        yield return lastCard;
        yield return lastBarStep;
    }

    /// <summary>Pays at the win, so that quitting loses nothing, and later for cards that reach the stack.</summary>
    void _payLevelCleared()
    {
        int coins = IAP.ClearLevelBonus + _cardsSortedOnStack.Count * IAP.ClearLevelCardBonus;
        EconomyCenter.Instance.AddCoins(coins - ActualLevel.LevelClearedCoins);
        ActualLevel.LevelClearedCoins = coins;
    }

    void _showClearedBanner()
    {
        var banner = LevelClearedArt.Build(TBoard, coinsTarget: Wallet.Coin.Node);
        waitForCoroutineAndDestroy(StartRoutine(banner.Play()), banner.Node);
    }

    /// <summary>The wallet holds back the coins of the cards that have yet to fly.</summary>
    void _showCoinsOn(GameCard card, int coins, int cardsToCome)
    {
        StartRoutine(coinOnCard.Play(card, coins));
        Wallet.UpdateCoins(EconomyCenter.Instance.Coins - IAP.ClearLevelCardBonus * cardsToCome);
    }

    IEnumerator _actSingleCardMagictime(GameCard card, float duration)
    {
        var mark = StarsProgress.MTCardRef;
        card.Node.Active = true;
        card.UpdateOrder(card.GetOrder() + (int)EDepthSorting.ONBOARD_1);
        _playOneOf(PBCommon.Instance.CardFlyFromDeck);
        yield return Actions.Parallel(
            _swellThenShrinkInto(card, mark, duration),
            ComponentsAnimator.ActPositionQuadraticBezier(
                card.Node, MTCardP1, mark.Position, duration, MTFlyAnimCurve.Evaluate),
            _spin(card, duration),
            ComponentsAnimator.ActDelay(card.FadeOut(0.05f * duration), 0.95f * duration));
        _playOneOf(PBCommon.Instance.CardLand);
        StartRoutine(StarsProgress.Art.PlayAnimationStarProgress());
        _releaseCard(card);
    }

    static IEnumerator _swellThenShrinkInto(GameCard card, Node mark, float duration)
    {
        float fit = mark.Size.X * mark.WorldScale.X / (card.CardUI.WorldScale.X * WDDataCenter.GameSettings.CardSize.X);
        return Actions.Sequence(
            ComponentsAnimator.ActScale(card.Node, new(ShowCardSwell), 0.3f * duration, Actions.easeInSine),
            ComponentsAnimator.WaitForSeconds(0.58f * duration),
            ComponentsAnimator.ActScale(card.Node, new(fit / 2), 0.12f * duration, Actions.easeOutSine));
    }

    IEnumerator _spin(GameCard card, float duration)
    {
        var (halfWay, end) = _mtTCardRotations[World.Random.Value() switch { < 0.33f => 0, < 0.66f => 1, _ => 2 }];
        return Actions.Sequence(
            ComponentsAnimator.ActEulerAngles(card.Node, halfWay, duration / 2, Actions.Linear),
            ComponentsAnimator.ActEulerAngles(card.Node, end, duration / 2, Actions.Linear));
    }
}
