/*
 * Adds cards to the bottom of the stack, paid for through the out-of-moves panel or earned with a
 * video. Both ways hide the panel and end in _addMoreCardsToStack, which decides by shuffled
 * markers which new cards are promised a fitting value. When the purchase or the video comes to
 * nothing, the panel is shown again.
 */
namespace Wendamar;

// More cards for an empty stack, bought or earned with a video.
sealed partial class WDGame
{
    const int CardsPerVideo = 2;

    // A new card's marker, which ends its name: whether it is promised a value that fits.
    const int GoodMarker = -99;
    const int PlainMarker = 0;

    internal BuyMoreCardsBtn _moreCardButton => EndTheGameIns.MoreCards;

    static PrefsIntData MoreCardsBoughtLifeTime => WDPlayerData.Instance.MoreCardsBoughtLifeTime;

    void _buyMoreCardsFlow()
    {
        _hideEndThaGame();
        if (!_moreCardButton.TryBuyMoreCards())
        {
            StartRoutine(_openStore(_moreCardButton.GetPrice()));
            _showEndThaGame();
            return;
        }

        // The good cards are counted before the next line raises the lifetime counter, so the
        // first purchase still reads 0 and gets all five. A use from the stock raises the counter
        // too.
        _addMoreCardsToStack(BuyMoreCardsBtn.CardsPerPurchase, _goodCardsCheck());
        MoreCardsBoughtLifeTime.SetValue(MoreCardsBoughtLifeTime.Value + 1);
        _syncWallet();
        EndTheGameIns.UpdateLives();
    }

    /// <summary>All cards of a player's very first purchase are good, and one fewer of each after it.</summary>
    static int _goodCardsCheck() => Math.Max(0, BuyMoreCardsBtn.CardsPerPurchase - MoreCardsBoughtLifeTime.Value);

    /// <summary>
    /// On a third purchase goodCards is 5 - 2 = 3, so the markers are three of -99 and two of 0,
    /// shuffled so that the good cards lie anywhere among the five.
    /// </summary>
    void _addMoreCardsToStack(int count, int goodCards)
    {
        _hideEndThaGame();
        int[] markers = [.. Enumerable.Range(0, count).Select(i => i < goodCards ? GoodMarker : PlainMarker)];
        Random.MixArray(markers);
        foreach (int marker in markers)
        {
            var card = _getStackCard(0, BoardLayout.StackSlot(0)).Named($"card_stack_{marker}");
            if (marker == GoodMarker)
                _goodCardsList.Add(card);
            _addToCardsSortedOnStack(card, StackBottom);
        }
        _fixedStackCards();
    }

    void _showVideo()
    {
        WDAnalytics.Instance.VideoClicked();
        _hideEndThaGame();
        StartRoutine(_videoFlow());
    }

    /// <summary>
    /// Touch stays locked until the outcome is dealt with, cards included; both branches reach the
    /// unlock at the end.
    /// </summary>
    IEnumerator _videoFlow()
    {
        lockTouch();
        if (AdsCenter.Instance.ShowVideo())
        {
            while (AdsCenter.Instance.GetRVState() == IAdsImpl.VideoState.SHOWING)
                yield return null;
            _endVideo(AdsCenter.Instance.GetRVState());
        }
        else
        {
            _showEndThaGame();
        }
        unlockTouch();
    }

    void _endVideo(IAdsImpl.VideoState outcome)
    {
        // Any outcome but the reward counts as closed and earns nothing.
        if (outcome != IAdsImpl.VideoState.REWORDED)
        {
            WDAnalytics.Instance.VideoClosed();
            _showEndThaGame();
            return;
        }

        WDAnalytics.Instance.VideoReworded();
        ActualLevel.AddedMoreCardsVideoTimes++;
        ActualLevel.AddedMoreCardsVideoCards += CardsPerVideo;
        _addMoreCardsToStack(CardsPerVideo, goodCards: 0);
    }
}
