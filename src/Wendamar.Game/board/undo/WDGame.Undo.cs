/*
 * Keeps the level's actions as a stack: undo_add pushes a record and enables the button; a click
 * pays, then _undoMake pops the newest record and hands it to the replay or routine for its kind.
 * Payment is the free undo, one already owned, or coins at a price that grows with the undos
 * bought in this level. _takeBackFromOpened handles the card that an action put on the opened
 * card.
 */
using IAP = Wendamar.WDDataCenter.IAP;

namespace Wendamar;

// The list of the level's actions, and the button that pays for taking the last one back.
sealed partial class WDGame
{
    const float UndoDuration = 0.2f;

    public UndoBtn Undo = null!;

    /// <summary>Oldest first.</summary>
    internal readonly List<IUndo> _undoArr = [];

    /// <summary>The next undo costs nothing.</summary>
    internal bool _undoGiveFree;

    static GoodsCenter.Good UndoGood => WDHelper.GetGood(IAP.EGoods.UNDO);

    public void undoGiveFree()
    {
        _undoGiveFree = true;
        undoUpdateState();
    }

    void undo_init() => Undo.OnUndoClick += _undoClicked;

    void undo_beforeStartGame()
    {
        Undo.SetUndoEnable(false);
        Undo.SetUndoLocked(false);
        _undoUpdatePrice();
    }

    void undo_add(IUndo record)
    {
        _undoArr.Add(record);
        Undo.SetUndoEnable(true);
    }

    bool _canMakeUndo() => _undoArr.Count > 0;

    void _undoUpdatePrice()
    {
        // With two undos already bought the price is BuyUndoFirstPrice plus twice BuyUndoDelta,
        // unless BuyUndoMaxPrice is lower.
        int price = IAP.BuyUndoFirstPrice + ActualLevel.UndoBoughtWithCoins * IAP.BuyUndoDelta;
        UndoGood.UpdatePrice(Math.Min(IAP.BuyUndoMaxPrice, price));
        undoUpdateState();
    }

    void undoUpdateState()
    {
        if (_undoGiveFree)
            Undo.UpdateNotCountAndPrice();
        else
            Undo.UpdateStatus(IAP.EGoods.UNDO);
    }

    void _undoClicked()
    {
        if (!_canMakeUndo())
            return;
        // The record stays in the list when payment fails, so the same action can still be undone
        // after a visit to the store.
        if (!_payForUndo())
        {
            StartRoutine(_openStore(UndoGood.CoinsPrice));
            return;
        }
        WDAnalytics.Instance.SendBoostUse(UndoGood);
        // Cleared before _undoMake, whose price update redraws the button from this flag.
        _undoGiveFree = false;
        _undoMake();
        _syncWallet();
    }

    bool _payForUndo()
    {
        if (_undoGiveFree)
            return true;
        // Read before the take, which may use up the last one; only an undo bought with coins
        // raises the next price.
        bool owned = UndoGood.HasCountOrLimitedTime;
        bool paid = GoodsCenter.Instance.TryTakeOrBuyGood(UndoGood);
        if (paid && !owned && !_isLM)
            ActualLevel.UndoBoughtWithCoins++;
        // With _isLM set the undo goes ahead even unpaid, and it does not count towards the price.
        return paid || _isLM;
    }

    void _undoMake()
    {
        ActualLevel.UndoUsed++;
        _undoUpdatePrice();
        _playSound(PBCommon.Instance.Undo);
        var last = _undoArr[^1];
        _undoArr.RemoveAt(_undoArr.Count - 1);
        Undo.SetUndoEnable(_canMakeUndo());
        switch (last)
        {
            case UndoDeckToOpen drop:
                _replay(drop);
                break;
            case UndoStackToOpen draw:
                _replay(draw);
                break;
            case UndoJoker joker:
                StartRoutine(_undo(joker));
                break;
            case UndoStrongCard strongCard:
                StartRoutine(_undo(strongCard));
                break;
        }
        toturialRepoertUserAct();
    }

    /// <summary>
    /// Gives the opened card its earlier value, and hands over the card that the action put on it: out of its
    /// flight, or made anew on the opened card if it has landed.
    /// </summary>
    GameCard _takeBackFromOpened(UndoFlight undo, int value, Node parent, EDepthSorting order)
    {
        OpenedCard.CardIdx = undo.OpenedCardIdx;
        var card = undo.GC;
        // Null once the card has landed: a new one is made where the opened card lies, and the
        // opened card shows its earlier value again.
        if (card is null)
        {
            card = _getCard(parent, autoRelease: true);
            card.Init((int)order, value, _getBgSprite(), CardSet.GetFace(value));
            card.Node.LocalPosition = OpenedCard.Node.LocalPosition;
            _showOpenedValue();
        }
        else
        {
            undo.CortinToStop?.Stop();
            StopAnimToOpen();
        }
        card.CardIdx = value;
        card.IgnoreManipulateIdx = true;
        return card;
    }
}
