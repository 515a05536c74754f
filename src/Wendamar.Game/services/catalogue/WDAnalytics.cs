/*
 * Turns level, advertisement, boost and purchase moments into analytics events. There are two
 * paths: Send passes a flat event to AnalyticsCenter, and Detailed passes the moment to the player
 * catalogue. Some moments take both, flat first, and others only one. Level figures are not handed
 * in by the caller but read from the shared ActualLevelData, so a moment has to be reported while
 * that data still describes its level.
 */
using Parameter = Wendamar.AnalyticsImpl.Parameter;

namespace Wendamar;

/// <summary>
/// The game's moments: each sends its short, flat event and goes on to <see cref="WDAnalyticsPlayer"/>. Names,
/// order and types are a wire format.
/// </summary>
sealed class WDAnalytics
{
    /// <summary>Levels up to this one also get an event of their own for each outcome.</summary>
    const int LastEarlyLevel = 9;
    /// <summary>
    /// Wins get a numbered event on levels up to 9 and then on 10, 20, 30 and so on.
    /// </summary>
    const int MilestoneEvery = 10;

    /// <summary>
    /// WDAnalyticsPlayer.SendAdStarted maps each value of this enum and the next to a wire name. A
    /// new member needs a case there, or the name sent last is repeated.
    /// </summary>
    public enum EAdType
    {
        INTERSTITIAL,
        REWARDED_VIDEO,
        BANNER,
    }

    /// <summary>The occasion of an advertisement.</summary>
    public enum EAdName
    {
        LEVEL_FAILED,
        LEVEL_COMPLETE,
        PRE_GAME,
    }

    public static WDAnalytics Instance => World.Current.Singles.GetOrCreate<WDAnalytics>();

    static WDAnalyticsPlayer Detailed => WDAnalyticsPlayer.Instance;
    static WDDataCenter.ActualLevel Level => WDDataCenter.Instance.ActualLevelData;
    static bool IsEarlyLevel => Level.LevelIdx <= LastEarlyLevel;

    /// <summary>
    /// Computed anew at each use, like the parameters below, so an event carries the figures of the
    /// moment it is built.
    /// </summary>
    static Parameter Lvl => new("lvl", Level.LevelIdx);
    static Parameter Deck => new("deck", Level.CardsOnDeck);
    static Parameter Stack => new("stack", Level.CardsOnStack);
    static Parameter Opened => new("opened", Level.OpenedCards);
    static Parameter VideoCards => new("v_cards", Level.AddedMoreCardsVideoCards);
    static Parameter VideoTimes => new("v_cards_t", Level.AddedMoreCardsVideoTimes);
    static Parameter Score => new("score", Level.Score);
    static Parameter Trail => new("trail", WDPlayerData.Instance.LastLvlTrail.Value);
    static Parameter CrownRank => new("cr_rank", CrownRushManager.Instance.GetRank());

    public void SendLevelStart()
    {
        Send("lvl_start", Lvl, Deck, Stack);
        Detailed.SendLevelStart();
    }

    public void SendLevelWon()
    {
        // Level 7 sends lvl_won_7 and then lvl_won; level 11 sends lvl_won alone.
        if (IsEarlyLevel || Level.LevelIdx % MilestoneEvery == 0)
            Send($"lvl_won_{Level.LevelIdx}");
        Send("lvl_won", Lvl, Stack, VideoCards, VideoTimes, Score, Trail, CrownRank);
        Detailed.SendLevelWon();
    }

    public void SendLevelLose(WDMain.ELOSE_REASON reason)
    {
        // A reason other than these two sends nothing on either path.
        if (reason == WDMain.ELOSE_REASON.NO_MOVES)
            SendDefeat();
        else if (reason == WDMain.ELOSE_REASON.ABORTED)
            SendRestart();
    }

    public void SendAdStarted(EAdType type, EAdName occasion) => Detailed.SendAdStarted(type, occasion);

    public void VideoClicked() => Send("rv_clicked", Lvl);

    public void VideoReworded() => Send("rv_reworded", Lvl);

    public void VideoClosed() => Send("rv_closed", Lvl);

    public void SendBoostUse(GoodsCenter.Good good)
    {
        Send("bst_use", Lvl, new("bst_name", good.AnalyticsName));
        Detailed.SendBoostUse(good.AnalyticsName);
    }

    public void SendBuyGood(GoodsCenter.Good good) => Detailed.SendBuyGood(good);

    public void SendFillLives(int price, int livesAdded) => Detailed.SendFillLives(price, livesAdded);

    /// <summary>
    /// The gifts are a params array and must come last, so the action stands before them. The
    /// overload below passes null, which leaves the action out of the event.
    /// </summary>
    public void SendGiveGifts(string source, string challengeAction, params WDDataCenter.Gifts.Gift[] gifts) =>
        Detailed.SendGiveGift(source, gifts, challengeAction);

    public void SendGiveGifts(string source, params WDDataCenter.Gifts.Gift[] gifts) =>
        Detailed.SendGiveGift(source, gifts, null);

    public void SendBuyPack(StoreProduct product, EconomyCenter.IPack pack)
    {
        // Here lvl is the opened level from the player's data, not the level in play that Lvl
        // reads.
        Send("buy_pack", new("lvl", WDPlayerData.Instance.OpenedLvl.Value), new("iap_id", product.Id));
        Detailed.SendBuyPack(product, pack);
    }

    /// <summary>Reports an inconsistency inside a level. Play goes on.</summary>
    public void BUGInLvlReport(string text) => AnalyticsCenter.Instance.LogCrash(text);

    static void SendDefeat()
    {
        // Losses have no milestone event: level 20 sends only lvl_lose.
        if (IsEarlyLevel)
            Send($"lvl_lose_{Level.LevelIdx}");
        Send("lvl_lose", Lvl, Deck, Opened, VideoCards, VideoTimes, CrownRank);
        Detailed.SendLevelLose();
    }

    static void SendRestart()
    {
        if (IsEarlyLevel)
            Send($"lvl_restart_{Level.LevelIdx}");
        // Unlike a defeat's list, this one has the stack and lacks the crown rank.
        Send("lvl_restart", Lvl, Deck, Opened, Stack, VideoCards, VideoTimes);
        Detailed.SendLevelRestart();
    }

    static void Send(string name, params Parameter[] parameters) => AnalyticsCenter.Instance.LogEvent(name, parameters);
}
