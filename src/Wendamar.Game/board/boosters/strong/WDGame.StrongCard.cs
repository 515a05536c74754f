using Cards = Wendamar.WDDataCenter.ActualCardsResources;

namespace Wendamar;

// The strong card: one rank for the whole level, which may be laid on the opened card again and again for free.
sealed partial class WDGame
{
    public GoodBtn StrongCardBtn = null!;

    /// <summary>The level's strong rank, which is also the number of its picture.</summary>
    internal int strongCardValue;

    int StrongCardCode => Cards.GetIdx(strongCardValue, (int)Cards.ECOLORES.SPADES);

    void strongCardInit() => StrongCardBtn.Btn.Clicked += _strongCardClicked;

    void strongGameStarted()
    {
        strongCardValue = World.Random.Range(0, Cards.COUNT_OF_NUMBERS);
        StrongCardBtn.UpdateImage(Cards.GetStrongCard(strongCardValue));
        StrongCardBtn.UpdateNotCountAndPrice();
    }

    void _strongCardClicked()
    {
        if (_canTouchLocker > 0)
            return;
        ActualLevel.StrongCardUsed++;
        var undo = new UndoStrongCard();
        _playFromButton(StrongCardCode, undo, _strongCardFlow(undo));
    }

    IEnumerator _strongCardFlow(UndoStrongCard undo) =>
        _hopFromButton(StrongCardBtn, StrongCardCode, Cards.GetStrongCard(strongCardValue), undo);

    IEnumerator _undo(UndoStrongCard undo)
    {
        yield return _returnToButton(StrongCardBtn, undo);
        ActualLevel.StrongCardUsed--;
    }
}
