using IAP = Wendamar.WDDataCenter.IAP;

namespace Wendamar;

// The run of deck moves between two draws: the coins that it pays, and its way through the level's streak stages.
sealed partial class WDGame
{
    const int STREAK_START_LVL = 3;

    public CoinOnCard coinOnCard = null!;

    /// <summary>Deck moves since the last draw.</summary>
    internal int dropInRow;

    /// <summary>Cards counted on the stages. A draw takes it back to the start of its stage.</summary>
    internal int streakNumber;

    WDLevelConfig.StreakStage[] _stagesData = [];

    /// <summary>The cards in one lap through all stages.</summary>
    int _maxStage;

    /// <summary>The meter shows and its stages pay. The coins for a run are paid on every level.</summary>
    static bool isStreakActive => ActualLevel.LevelIdx >= STREAK_START_LVL;

    /// <summary>What the latest card of the run is worth.</summary>
    int CoinsOfLatestDrop => IAP.CollectCardsInRowStart + dropInRow * IAP.CollectCardsInRowDelta;

    void streakStartLevel()
    {
        streakNumber = dropInRow = 0;
        _stagesData = ActualLevel.Level.LevelConfig.StreakStages;
        _maxStage = _stagesData.Sum(stage => stage.CradsInRow);
        StreakBonus.Node.Active = isStreakActive;
        StreakBonus.UpdateStage(_stagesData[0], _bonusAfter(0));
    }

    /// <returns>The stage in which the count stands, and how many of that stage's cards it holds.</returns>
    internal (int Stage, int Position) _getStage(int n)
    {
        var (stage, position) = (0, n % _maxStage);
        while (position >= _stagesData[stage].CradsInRow)
            position -= _stagesData[stage++].CradsInRow;
        return (stage, position);
    }

    WDLevelConfig.EStreakBonus _bonusAfter(int stage) => _stagesData[(stage + 1) % _stagesData.Length].Bonus;

    void incStreak(GameCard card, UndoDeckToOpen? undo)
    {
        var (stage, position) = _getStage(streakNumber++);
        dropInRow++;
        EconomyCenter.Instance.AddCoins(CoinsOfLatestDrop);
        ActualLevel.LevelCollectedCoins += CoinsOfLatestDrop;
        StartRoutine(coinOnCard.Play(card, CoinsOfLatestDrop));
        _syncWallet();
        if (!isStreakActive)
            return;

        int bulb = position + 1;
        var flight = _animateStreakFlying(card.Node.Position, bulb);
        if (bulb < _stagesData[stage].CradsInRow)
            return;
        if (_stagesData[stage].Bonus == WDLevelConfig.EStreakBonus.COINS)
            _payStreakCoins(flight, undo);
        else
            _payStreakCard(_stagesData[stage].Bonus, flight, undo);
    }

    void streakOpenStackCrad()
    {
        resetStreaklevel();
        dropInRow = 0;
        if (!isStreakActive)
            return;
        _updateStreakBarToCurrent();
        StopAllFlyingStreaks();
    }

    /// <summary>The stages already filled in this lap stay filled.</summary>
    void resetStreaklevel() =>
        streakNumber = _stagesData.Take(_getStage(streakNumber).Stage).Sum(stage => stage.CradsInRow);

    IEnumerator undoStreak(UndoDeckToOpen undo)
    {
        EconomyCenter.Instance.TryTakeCoins(CoinsOfLatestDrop);
        ActualLevel.LevelCollectedCoins -= CoinsOfLatestDrop;
        _syncWallet();
        dropInRow--;
        if (!isStreakActive)
            yield break;

        StopAllFlyingStreaks();
        int stageBefore = _getStage(streakNumber).Stage;
        var (stage, position) = _getStage(--streakNumber);
        if (stage != stageBefore)
            _updateStreakBarToCurrent();
        else
            StreakBonus.UpdateStreak(position);

        if (undo.StreakBonusCoinsBouns is { } coins)
            _undoStreakCoins(coins);
        if (undo.StreakBonusCard is { } bonusCard)
            StartRoutine(_undoStreakStackCard(bonusCard));
    }

    void undoStreak(UndoStackToOpen undo)
    {
        (streakNumber, dropInRow) = (undo.StreakNumber, undo.DropInRow);
        StopAllFlyingStreaks();
        _updateStreakBarToCurrent();
    }
}
