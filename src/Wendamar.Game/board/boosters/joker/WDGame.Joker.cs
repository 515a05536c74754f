/*
 * Prices, spends and takes back the joker that is played from its button. A click takes one from
 * the stock or buys it, counts it in the level's data, then starts a flight through the
 * button-card code of the same class. The undo record made for that flight drives the way back.
 * The price is worked out from the level's counter, so it is refreshed after each change.
 */
using Cards = Wendamar.WDDataCenter.ActualCardsResources;
using IAP = Wendamar.WDDataCenter.IAP;

namespace Wendamar;

// The joker button: its price, its use and its undo.
sealed partial class WDGame
{
    public GoodBtn JokerButton = null!;

    /// <summary>The joker's face on the button.</summary>
    public Image JokerSprite = null!;

    static GoodsCenter.Good JokerGood => WDHelper.GetGood(IAP.EGoods.JOKER);

    void _jokerUpdatePrice()
    {
        // After two bought jokers this is the first price plus two deltas; the next line cuts it
        // to the maximum.
        int price = IAP.BuyJokerFirstPrice + ActualLevel.JokerBoughtWithCoins * IAP.BuyJokerDelta;
        JokerGood.UpdatePrice(Math.Min(IAP.BuyJokerMaxPrice, price));
        _jokerUpdateState();
    }

    void _jokerUpdateState() => JokerButton.UpdateStatus(IAP.EGoods.JOKER);

    void _jokerClicked()
    {
        if (_canTouchLocker > 0)
            return;
        // Read before the joker is taken: using up the last owned one would otherwise look like a
        // purchase and raise the price.
        bool owned = JokerGood.HasCountOrLimitedTime;
        if (!GoodsCenter.Instance.TryTakeOrBuyGood(JokerGood) && !_isLM)
        {
            StartRoutine(_openStore(JokerGood.CoinsPrice));
            return;
        }

        if (!owned && !_isLM)
            ActualLevel.JokerBoughtWithCoins++;
        WDAnalytics.Instance.SendBoostUse(JokerGood);
        _jokerMake();
        _syncWallet();
        EndTheGameIns.UpdateLives();
    }

    void _jokerMake()
    {
        ActualLevel.JokerUsed++;
        _jokerUpdatePrice();
        var undo = new UndoJoker();
        _playFromButton(Cards.JOKER, undo, _jokerFlow(undo));
    }

    IEnumerator _jokerFlow(UndoJoker undo) => _hopFromButton(JokerButton, Cards.JOKER, CardSet.JokerFace, undo);

    /// <summary>The joker goes into the stock however it was paid for, and its price stays raised.</summary>
    IEnumerator _undo(UndoJoker undo)
    {
        yield return _returnToButton(JokerButton, undo);
        ActualLevel.JokerUsed--;
        JokerGood.GiveGood(1);
        _jokerUpdatePrice();
    }
}
