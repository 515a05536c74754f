namespace Wendamar;

// From the deal to the player's first move.
sealed partial class WDGame
{
    const float DealDuration = 1;
    const float FirstTurnUpsDuration = 0.5f;
    const float StackSlideDuration = 0.3f;
    const int MaxStartPasses = 1000;

    IEnumerator _startFlow()
    {
        _startCrownRush();
        OpenedCard.UpdateState(GameCard.State.ShowBack);
        yield return _dealDeck();
        yield return toturialPlayStartText();

        OpenedCard.CardIdx = 0;
        var exposed = new CardsOnTopExposedResult();
        var firstExposedCards = _exposeDealtCards(exposed);
        yield return ctActCardsOnTopExposedAutoDrop(exposed, _turnUpInterval(firstExposedCards));

        yield return _openFirstCard();
        yield return _runLevelStartHooks(firstExposedCards);

        unlockSettings();
        unlockStore();
        unlockTouch();
        toturialStartShowHand();
        WDAnalytics.Instance.SendLevelStart();

        // The cards that dropped by themselves, or the wand, may have left nothing to play.
        if (_cardsSortedOnDeck.Count == 0)
            _boardCleared(null);
    }

    float _turnUpInterval(GameCard[] cards) => _unlessRobot(FirstTurnUpsDuration / Math.Max(1, cards.Length));

    static void _startCrownRush()
    {
        var crownRush = CrownRushManager.Instance;
        AnalyticsCenter.Instance.LogForCrash($"CrownRush IsActive: {crownRush.IsActive()} Rank: {crownRush.GetRank()}");
        if (crownRush.IsActive())
            crownRush.LevelStart();
    }

    IEnumerator _dealDeck()
    {
        var deal = _dealCardsTo(_cardsSortedOnDeckTransformStates);
        _playSound(PBCommon.Instance.StartGame);
        crdlckr_levelstart();
        yield return deal;
        crdlckr_afterCardsLocated();
        sbAfterCardsLocated();
    }

    /// <summary>Moves all deck cards together from the board's centre to their places.</summary>
    IEnumerator _dealCardsTo((Vector3 Position, Vector3 Angles)[] deckStates) => Actions.Parallel(
        _cardsSortedOnDeck.Zip(deckStates, (card, state) =>
            _getStartDeckCardAnim(card.Node, state.Position, state.Angles, _unlessRobot(DealDuration))).ToArray());

    static IEnumerator _getStartDeckCardAnim(Node card, Vector3 position, Vector3 angles, float duration) =>
        CardMotion.LayDown(card, Vector3.Zero, position, angles, duration, Actions.easeOutExpo);

    static IEnumerator _getStartStackCardAnim(Node card, Vector3 position, float duration) =>
        ComponentsAnimator.ActLocalPosition(card, position, duration, Actions.easeOutQuad);

    /// <returns>The top cards of the last pass.</returns>
    GameCard[] _exposeDealtCards(CardsOnTopExposedResult result)
    {
        for (int pass = 1; ; pass++)
        {
            var topCards = _runExposurePass(null, result);
            if (pass == MaxStartPasses)
                WDAnalytics.Instance.BUGInLvlReport("_startFlow recursion error");
            if (pass == MaxStartPasses || !result.AutoDropCards)
                return topCards;
        }
    }

    /// <summary>Slides the stack out while the opened card gets its value and turns up.</summary>
    IEnumerator _openFirstCard()
    {
        _playSound(PBCommon.Instance.StartGameMoveCards);
        var slides = _cardsSortedOnStack.Select((card, i) =>
            _getStartStackCardAnim(card.Node, BoardLayout.StackSlot(i), _unlessRobot(StackSlideDuration))).ToArray();
        int value = _chooseFirstOpenedValue();
        OpenedCard.SetValue(value);
        if (OpenedCard.IsJoker)
            OpenedCard.Img.Sprite = CardSet.JokerFace;
        yield return Actions.Parallel([.. slides, _animateOpenFilpCard(OpenedCard, GameCard.State.ShowFace)]);
    }

    /// <summary>What the deal dropped onto the opened card stays; else it gets its scripted or a good value.</summary>
    int _chooseFirstOpenedValue()
    {
        bool isScripted = toturialGetOpenedCard(out int scripted);
        if (OpenedCard.CardIdx == 0)
            return isScripted ? scripted : _getNewGoodCardIdx(force: false);
        if (isScripted)
            WDAnalytics.Instance.BUGInLvlReport("AutoDropCards and tutorial in the same level");
        return OpenedCard.CardIdx;
    }

    /// <summary>The elements, the tutorial and the pre-game boosters enter in turn.</summary>
    IEnumerator _runLevelStartHooks(GameCard[] firstExposedCards)
    {
        yield return crdblckLevelStart();
        yield return collectorLevelStart();
        yield return box_LevelStart();
        yield return tutorialStartFlow();
        yield return bstAnimateBoosters(firstExposedCards);
    }
}
