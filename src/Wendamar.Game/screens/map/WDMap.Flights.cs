using static Wendamar.WDDataCenter.Gifts;

namespace Wendamar;

// Rewards fly to their counters. A flight only shows a gift: whoever starts it also grants the gift.
sealed partial class WDMap
{
    const float SecondsBetweenGifts = 0.3f;
    const float ExtraSecondsAfterCoins = 0.5f;

    public CoinsAnimationInMap CAnim => OSRCMap.CoinSpawnerContainer.Get<CoinsAnimationInMap>();
    public GiftsAnimationInMap GAnim => OSRCMap.GiftSpawnerContainer.Get<GiftsAnimationInMap>();

    /// <summary>Launches the gifts one after another. Start it as a routine of its own; no flow waits for it.</summary>
    public IEnumerator _playRecieveGift(int beforeCoins, params Gift[] gifts)
    {
        foreach (var gift in gifts)
        {
            if (gift.EGift == EGift.COINS_PACK)
            {
                StartRoutine(_playRecieveCoinsGift(gift.Count, beforeCoins));
                yield return Wait.Seconds(ExtraSecondsAfterCoins);
            }
            else
            {
                StartRoutine(GAnim.PlayGiftsAnimation(gift));
            }
            yield return Wait.Seconds(SecondsBetweenGifts);
        }
    }

    IEnumerator _playRecieveCoinsGift(int coinsRecieved, int beforeCoins)
    {
        yield return CAnim.PlayCoinsAnimation(coinsRecieved, beforeCoins);
        _syncWallet();
    }
}
