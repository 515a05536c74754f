using IAP = Wendamar.WDDataCenter.IAP;

namespace Wendamar;

// The run of deck moves between two draws, and the coins that it pays.
sealed partial class WDGame
{
    public CoinOnCard coinOnCard = null!;

    /// <summary>Deck moves since the last draw.</summary>
    internal int dropInRow;

    /// <summary>What the latest card of the run is worth.</summary>
    int CoinsOfLatestDrop => IAP.CollectCardsInRowStart + dropInRow * IAP.CollectCardsInRowDelta;

    void streakStartLevel()
    {
        dropInRow = 0;
    }

    void incStreak(GameCard card, UndoDeckToOpen? undo)
    {
        dropInRow++;
        EconomyCenter.Instance.AddCoins(CoinsOfLatestDrop);
        ActualLevel.LevelCollectedCoins += CoinsOfLatestDrop;
        StartRoutine(coinOnCard.Play(card, CoinsOfLatestDrop));
        _syncWallet();
    }

    void streakOpenStackCrad()
    {
        dropInRow = 0;
    }

    IEnumerator undoStreak(UndoDeckToOpen undo)
    {
        EconomyCenter.Instance.TryTakeCoins(CoinsOfLatestDrop);
        ActualLevel.LevelCollectedCoins -= CoinsOfLatestDrop;
        _syncWallet();
        dropInRow--;
        yield break;
    }

    void undoStreak(UndoStackToOpen undo)
    {
        dropInRow = undo.DropInRow;
    }
}
