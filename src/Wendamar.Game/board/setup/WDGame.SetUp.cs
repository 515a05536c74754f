/*
 * Resets the state of the level before, makes the deck and stack cards from the level's record,
 * and starts the routine that deals them. BeforeEnter keeps a fixed order: families, counters and
 * buttons first, then the cards, then the values fixed in advance, which go to the card provider.
 * It ends by starting _startFlow, and the robot's loop when the robot plays.
 */
namespace Wendamar;

// Readies the board for a level, all in one step behind the transition cover.
sealed partial class WDGame
{
    /// <summary>The joker places kept in this level, dealt invisible for the pre-game joker to fly onto.</summary>
    public readonly List<GameCard> JokersList = [];

    /// <summary>Where the deal takes each deck card.</summary>
    (Vector3 Position, Vector3 Angles)[] _cardsSortedOnDeckTransformStates = [];

    /// <summary>How many jokers the level maker asked for.</summary>
    public int jokerCountFromLM { get; set; }

    public IEnumerator BeforeEnter()
    {
        if (_is_robot_play)
            _prepareRobotAttempt();
        _resetTestButton();
        // Comes before the cards are made, since it clears hasCardsBlocker and _addElementMarks
        // then ORs each record's flag into it.
        _startFamilies();
        IsWon = _isShowEndThaGame = false;
        _lockForSetUp();
        // Ahead of _resetButtons, which works out the undo price from UndoBoughtWithCoins.
        _resetLevelCounters();
        _resetButtons();
        weeklyChallengeBefoerEnter();
        _toTopAnimCounter = 0;

        var dealList = _makeDealList();
        // Entry i belongs to the deck card made from record i; _dealCardsTo later pairs the two
        // lists by position.
        _cardsSortedOnDeckTransformStates = new (Vector3, Vector3)[dealList.Count];
        List<int> providedValues = [];
        _cardsSortedOnDeck = [];
        OpenedCard.ResetState();
        JokersList.Clear();
        _addedCardsToDeck(dealList, _cardsSortedOnDeckTransformStates, providedValues);
        _addCardsToStack(ActualLevel.Level.stackCount);
        // Adds the scripted stack draws and opened card to the forced deck values, so it has to
        // run before providedValues goes to _resetCardsProvider.
        _fixScriptedValues(providedValues);

        easeprog_boardUpdate();
        _resetCardsProvider(providedValues);
        ActualLevel.CardsOnStack = _cardsSortedOnStack.Count;
        ActualLevel.CardsOnDeck = _cardsSortedOnDeck.Count;
        StartRoutine(_startFlow());
        if (_is_robot_play)
            _robotLoop = StartRoutine(StartRobotPlay());
        // No wait comes before this, so the whole set-up is done in the routine's first step.
        yield break;
    }

    public int getStackAmount() => _cardsSortedOnStack.Count;

    void _startFamilies()
    {
        toturialStartGame();
        streakStartLevel();
        scoreStartLevel();
        sbBeforeEnter();
        _syncWallet();
        easeprog_startPlay();
        (CollectorSitsOn, hasCardsBlocker) = (null, false);
    }

    static void _resetLevelCounters()
    {
        var level = ActualLevel;
        level.OpenedCards = level.UserOpenFromStack = 0;
        level.MoreCardsUsed = level.MoreCardsBoughtWithCoins = 0;
        level.AddedMoreCardsVideoCards = level.AddedMoreCardsVideoTimes = 0;
        level.JokerUsed = level.JokerBoughtWithCoins = level.StrongCardUsed = 0;
        level.UndoUsed = level.UndoBoughtWithCoins = 0;
        level.StreakMoreCard = level.StreakCoins = level.StreakJoker = 0;
        level.LevelCollectedCoins = level.LevelCollectedCoinsSended = level.LevelClearedCoins = 0;
        level.CRRank = CrownRushManager.Instance.IsActive() ? CrownRushManager.Instance.GetRank() : 0;
        level.DropDeckStreaks = [0];
    }

    void _resetButtons()
    {
        undo_beforeStartGame();
        JokerSprite.Sprite = CardSet.JokerFace;
        strongGameStarted();
        _jokerUpdatePrice();
        _moreCardButton.UpdateState();
        EndTheGameIns.RestsStartGame();
    }
}
