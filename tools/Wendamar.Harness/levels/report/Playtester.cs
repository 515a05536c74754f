namespace Wendamar.Harness;

/// <summary>
/// Plays first attempts on the real board with the robot's choice of move, and with nothing bought or brought along.
/// The board does not know that it is no player, so the dealer and the tutorials go by the level's own number.
/// </summary>
sealed class Playtester : IDisposable
{
    /// <summary>The longest frame that game time follows.</summary>
    const float LongFrame = 0.1f;

    readonly GameRun _game = GameRun.OnMap(Play.QuietLevel);

    public Playtester()
    {
        _game.FrameTime = () => LongFrame;
        Board._createRobotPriorityStack();
    }

    /// <summary>Lets every animation end before the next move: far slower, and no different to the rules.</summary>
    public bool IsPatient { get; init; }

    /// <summary>Starts with the joker booster after all, to try a level's joker places.</summary>
    public bool BringsJoker { get; init; }

    WDGame Board => _game.Board;

    int Moves => _game.Level.UserOpenFromStack + _game.Level.DropDeckStreaks.Sum();

    /// <summary>Whatever is about to free or change a card, such as a leaving rabbit, locks undo meanwhile.</summary>
    bool IsDoneChanging => Board is { IsRobotsTurn: true, _stacklocker: 0, _undolocker: 0 };

    /// <exception cref="HarnessException">The game faulted, or stopped taking moves.</exception>
    public Attempt Attempt(int number, WDevel level, int seed)
    {
        Deal(number, level, seed);
        bool exploded = false;
        while (!Board.IsWon && (TryMove() || TryMoveAtRest()))
        {
            exploded |= _game.Deck.Any(card => card.HasBomb() && card.BombCounter == 0);
            WaitForTurn();
        }
        return new(Board.IsWon ? _game.Level.CalculteStars() : 0, _game.Level.Score, exploded);
    }

    public void Dispose() => _game.Dispose();

    void Deal(int number, WDevel level, int seed)
    {
        ForgetEarlierAttempts();
        _game.World.Random.Seed(seed);
        (_game.Level.LevelIdx, _game.Level.Level) = (number, level);
        _game.Level.Boosters[WDDataCenter.IAP.EGoods.BOOSTER_1] = BringsJoker;
        WDMain.Instance.StartRoutine(WDMain.Instance.EnterBoardAtOnce());
        WaitForTurn();
    }

    /// <summary>Wins would start the timed events, whose gifts are no part of a level.</summary>
    void ForgetEarlierAttempts()
    {
        _game.World.MakeCurrent();
        WDPlayerData.Instance.OpenedLvl.SetValue(Play.QuietLevel);
        WDPlayerData.Instance.LastLvlTrail.SetValue(1);
        CrownRushManager.Instance.LevelLose();
        Board._openedFromStackInRow = 0;
        _game.Recorder.Sounds.Clear();
    }

    bool TryMove()
    {
        int before = Moves;
        if (Board._chooseRobotMove() is { } card)
            Board._cardOnDeckClicked(card);
        else if (_game.Stack.Count > 0)
            Board._topStackCardHitted();
        else
            return false;

        if (Moves == before)
            throw new HarnessException($"The board refused a move onto {_game.OpenedCard}, among {_game.FaceUpCards}.");
        return true;
    }

    /// <summary>Nobody gives up while something is still moving.</summary>
    bool TryMoveAtRest()
    {
        _game.WaitUntil(() => Board.IsWon || _game.IsBoardAtRest);
        return !Board.IsWon && TryMove();
    }

    void WaitForTurn() => _game.WaitUntil(
        () =>
        {
            if (_game.IsTutorialUp)
                _game.CloseTutorial();
            return Board.IsWon || (IsPatient ? _game.IsBoardAtRest : IsDoneChanging);
        },
        what: "the next move");
}
