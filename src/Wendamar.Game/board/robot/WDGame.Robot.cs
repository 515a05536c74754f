using System.Text;

namespace Wendamar;

// The robot plays one level again and again to measure how hard it is. It never buys, undoes or uses a booster.
sealed partial class WDGame
{
    const string RobotFolder = "WDRT";
    const int NoSeed = -1;

    /// <summary>While the robot plays, animations take no time and the won and lost flows do not run.</summary>
    internal bool _is_robot_play;

    internal RobotestResult? _rtResult;

    /// <summary>The crown-rush rank that every attempt starts with.</summary>
    int _robot_with_cr;

    /// <summary>Seconds to wait after each move.</summary>
    float _rtDelay;

    int _retries;
    int _retriesCounter;
    Routine? _robotLoop;

    /// <summary>
    /// The deal is over and nothing locks the cards. An opening book takes no lock, yet frees its cards only as it
    /// goes, so the robot waits for it rather than draw the stack away or count the attempt as lost.
    /// </summary>
    internal bool IsRobotsTurn => _canTouchLocker == 0 && !_box_isOpening;

    /// <param name="retries">Attempts to play; with 0 or less it plays until it is stopped.</param>
    public void StartRobotTest(int retries, float delay, int cr)
    {
        if (_is_robot_play)
            return;
        _createRobotPriorityStack();
        _rtResult = new RobotestResult { crownRush = cr };
        _is_robot_play = true;
        (_retriesCounter, _retries, _rtDelay, _robot_with_cr) = (0, retries, delay, cr);
        AnalyticsCenter.Instance.PlayerAnalytics.Ignore(true);
        ConfigManager.Instance.OnlyDefault();
        _startRobotAttempt();
    }

    public void StopRobotTest()
    {
        var loop = _robotLoop;
        (_robotLoop, _is_robot_play) = (null, false);
        AnalyticsCenter.Instance.PlayerAnalytics.Ignore(false);
        if (loop is null)
            return;
        loop.Stop();
        close_test_popup = true;
        _TEST_SaveRobotTestResult();
    }

    /// <summary>An animation's length, or none at all while the robot plays.</summary>
    float _unlessRobot(float duration) => _is_robot_play ? 0 : duration;

    static void _startRobotAttempt() =>
        WDMain.Instance.StartRoutine(WDMain.Instance._TEST_GoToGame(ActualLevel.Level, 0, false, false, false));

    void _prepareRobotAttempt()
    {
        WDPlayerData.Instance.LastLvlTrail.SetValue(0);
        CrownRushManager.Instance.LevelLose();
        for (int rank = 0; rank < _robot_with_cr; rank++)
            CrownRushManager.Instance.LevelWin();
    }

    IEnumerator StartRobotPlay()
    {
        var result = _rtResult!;
        Log.Info($"{_retriesCounter}");
        yield return _playUntilWonOrStuck();
        _reportAttempt(result);
        result.Prepare(++_retriesCounter);
        Log.Info($"complexity : {result.complexticy}");
        if (_retriesCounter == _retries)
            StopRobotTest();
        else
            _startRobotAttempt();
    }

    IEnumerator _playUntilWonOrStuck()
    {
        yield return _waitForRobotsTurn();
        while (_cardsSortedOnDeck.Count > 0)
        {
            if (_chooseRobotMove() is { } card)
            {
                _cardOnDeckClicked(card);
                Log.Info($"_cardOnDeckClicked {card.Node.Name}");
            }
            else if (_cardsSortedOnStack.Count > 0)
            {
                yield return Wait.Until(() => _stacklocker == 0);
                Log.Info("_topStackCardHitted ");
                _topStackCardHitted();
            }
            else
            {
                yield break;
            }

            if (_rtDelay > 0)
                yield return Wait.Seconds(_rtDelay);
            yield return _waitForRobotsTurn();
        }
    }

    /// <summary>A won board stays locked for good.</summary>
    IEnumerator _waitForRobotsTurn() => Wait.Until(() => IsRobotsTurn || IsWon);

    void _reportAttempt(RobotestResult result)
    {
        var level = ActualLevel;
        int[] runs = [.. level.DropDeckStreaks];
        if (_cardsSortedOnDeck.Count > 0)
        {
            result.Loses.Add(new() { dropDeckStreaks = runs, cardsOnDeck = level.CardsOnDeck });
            WDPlayerData.Instance.LastLvlTrail.SetValue(WDPlayerData.Instance.LastLvlTrail + 1);
        }
        else
        {
            result.Wins.Add(new() { dropDeckStreaks = runs, cardsOnStack = level.CardsOnStack, score = level.Score });
            WDPlayerData.Instance.LastLvlTrail.SetValue(0);
        }
    }

    void _TEST_SaveRobotTestResult()
    {
        if (_rtResult is null)
            return;
        _rtResult.Prepare(_retriesCounter);
        var folder = World.DataFolder;
        string path = Enumerable.Range(0, int.MaxValue)
            .Select(number => $"{RobotFolder}/data_{number}.json")
            .First(candidate => !folder.Exists(candidate));
        folder.Write(path, Encoding.UTF8.GetBytes(Json.Write(_rtResult, indented: true)));
        Log.Info($"save to {folder.FullPath(path)}");
    }
}
