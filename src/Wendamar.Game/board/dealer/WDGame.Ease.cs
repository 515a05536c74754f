namespace Wendamar;

// How often the dealer deals at random instead of well: by level, by progress, and less after repeated failures.
sealed partial class WDGame
{
    /// <summary>Draws in a row without a good value after which each further draw halves the stack chance.</summary>
    const int _badStackRowLength = 5;

    /// <summary>What is left of a weight's floor with each attempt past the level's limit.</summary>
    const float EasePerAttempt = 0.8f;

    /// <summary>The robot measures every level at the difficulty of this one.</summary>
    const int RobotHardnessLevel = 10000;

    internal float _seriesChanceWeight = 0.7f;
    internal float _stackChanceWeight = 0.7f;

    /// <summary>Draws since the last deck move or the last good stack value.</summary>
    internal int _openedFromStackInRow;

    float _startCradsOnDeck = 1;

    /// <summary>The chances were set by hand, so a level's start leaves the weights alone.</summary>
    bool _chance_from_sliders;

    /// <summary>The chance that a board card that turns up gets a random value.</summary>
    public float seriesChance { get; set; }

    /// <summary>The chance that a drawn card gets a random value, before a bad run lowers it.</summary>
    public float stackChance { get; set; }

    internal bool easeprog_isGoodCardForStack()
    {
        int badDraws = Math.Max(0, _openedFromStackInRow - _badStackRowLength);
        bool isGood = World.Random.Value() > stackChance * MathF.Pow(0.5f, badDraws);
        if (isGood)
            _openedFromStackInRow = 0;
        return isGood;
    }

    void easeprog_startPlay()
    {
        if (_chance_from_sliders)
            return;
        _takeWeightsOfLevel(ActualLevel.LevelIdx);
        _easeUpAfterFailures();
        if (_is_robot_play)
            _takeWeightsOfLevel(RobotHardnessLevel);
    }

    void _takeWeightsOfLevel(int level)
    {
        _stackChanceWeight = WDDataCenter.Instance.GameConfigData.GetStartStackHardness(level);
        _seriesChanceWeight = WDDataCenter.Instance.GameConfigData.GetStartSeriesHardness(level);
    }

    void _easeUpAfterFailures()
    {
        int limit = ActualLevel.Level.LevelConfig.MaxTrail;
        int attemptsPastLimit = WDPlayerData.Instance.LastLvlTrail - limit;
        ActualLevel.EaseActive = limit != 0 && attemptsPastLimit > 0;
        if (!ActualLevel.EaseActive)
            return;
        float floor = MathF.Pow(EasePerAttempt, attemptsPastLimit);
        _stackChanceWeight = World.Random.Range(_stackChanceWeight * floor, _stackChanceWeight);
        _seriesChanceWeight = World.Random.Range(_seriesChanceWeight * floor, _seriesChanceWeight);
    }

    /// <summary>Starts the progress anew from the deck as it is now.</summary>
    void easeprog_boardUpdate()
    {
        _startCradsOnDeck = Math.Max(1, _cardsSortedOnDeck.Count);
        easeprog_updateEase();
    }

    void easeprog_updateEase()
    {
        float progress = _getCurrentProgress();
        seriesChance = PBGame.Instance.EaseDeckCurve.Evaluate(progress) * _seriesChanceWeight;
        stackChance = PBGame.Instance.EaseStackCurve.Evaluate(progress) * _stackChanceWeight;
    }

    internal float _getCurrentProgress() => 1 - _cardsSortedOnDeck.Count / _startCradsOnDeck;
}
