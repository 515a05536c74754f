/*
 * Checks which analytics events the catalogue sends, in what order and with which parameters, for
 * levels, boosts, advertisements, gifts, purchases and the weekly challenge. A test starts the
 * run, directly or through PlayLevel, which also fills the current level with known numbers; it
 * then calls the sender, or the game code that leads to it, and reads what the run recorded.
 * AssertHolds compares just the parameters named, so separate counts show where nothing else was
 * sent. Each test starts the run before it touches the game's instances, and a new one should do
 * the same.
 */
using Wendamar.LocalServices;
using static Wendamar.WDDataCenter.Gifts;
using static Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar.Tests;

public class CatalogueTests : ServiceTest
{
    /// <summary>
    /// Set before a test starts the run, so attribution gives no answer here; the detailed events
    /// accordingly expect the segment UNKNOWN.
    /// </summary>
    public CatalogueTests() => Conditions.Attribution = Conduct.Stalls;

    static WDAnalytics Catalogue => WDAnalytics.Instance;

    /// <summary>
    /// The numbered event comes before the plain one. Wins at 7 and 30 have one but 23 does not; a
    /// defeat has one at 9 but not at 10, and an aborted level at 9 but not at 20.
    /// </summary>
    [Theory]
    [InlineData(7, "victory", "lvl_won_7 lvl_won")]
    [InlineData(23, "victory", "lvl_won")]
    [InlineData(30, "victory", "lvl_won_30 lvl_won")]
    [InlineData(9, "defeat", "lvl_lose_9 lvl_lose")]
    [InlineData(10, "defeat", "lvl_lose")]
    [InlineData(9, "aborted", "lvl_restart_9 lvl_restart")]
    [InlineData(20, "aborted", "lvl_restart")]
    public void Early_levels_and_milestones_get_an_event_of_their_own(int level, string result, string events)
    {
        PlayLevel(level);
        if (result == "victory")
            Catalogue.SendLevelWon();
        else
            Catalogue.SendLevelLose(result == "defeat" ? WDMain.ELOSE_REASON.NO_MOVES : WDMain.ELOSE_REASON.ABORTED);

        // Compares the whole recording, so neither the start of a run nor PlayLevel may send an
        // event of its own.
        Assert.Equal($"{events} levelEnded", string.Join(' ', Run.Events.Select(sent => sent.Name)));
        AssertHolds($"{{'levelResult':'{result}'}}", Run.Events.Last());
    }

    [Fact]
    public void Flat_events_carry_their_parameters_in_order()
    {
        // Level 12 gets no numbered event, which keeps the list below to one entry for each call.
        PlayLevel(12);
        Catalogue.SendLevelStart();
        Catalogue.SendBoostUse(WDHelper.GetGood(JOKER));
        Catalogue.SendLevelWon();
        Catalogue.SendLevelLose(WDMain.ELOSE_REASON.NO_MOVES);
        Catalogue.SendLevelLose(WDMain.ELOSE_REASON.ABORTED);
        // The service filter drops the levelEnded events that the same won and lost calls send.
        // The numbers trace back to PlayLevel, such as deck=21 from CardsOnDeck and opened=23 from
        // OpenedCards. Parameters are joined in the order they were sent, so reordering them fails
        // the test.
        Assert.Equal(
            [
                "lvl_start lvl=12 deck=21 stack=22",
                "bst_use lvl=12 bst_name=joker",
                "lvl_won lvl=12 stack=22 v_cards=24 v_cards_t=25 score=26 trail=1 cr_rank=0",
                "lvl_lose lvl=12 deck=21 opened=23 v_cards=24 v_cards_t=25 cr_rank=0",
                "lvl_restart lvl=12 deck=21 opened=23 stack=22 v_cards=24 v_cards_t=25",
            ],
            Run.Events.Where(sent => sent.Service == "events")
                .Select(sent => sent.Name + string.Concat(sent.Params.Select(p => $" {p.Key}={p.Value}"))));
    }

    [Fact]
    public void Detailed_events_carry_the_players_balances_except_for_advertisements()
    {
        PlayLevel(3);
        // Unlimited lives show as a userLifeBalance of -1, while the bank cells given next are a
        // balance of their own.
        LivesFeature.Instance.GiveUnlimitedLives(5);
        LivesFeature.Instance.GiveBankCell(2);
        // Gives 1 to 5 extra, so that the five balances differ and a mix-up shows. Each kind
        // begins at 3: undo ends at 3 + 1 = 4 and BOOSTER_3, the cleaner, at 3 + 5 = 8.
        foreach (var (extra, kind) in new[] { UNDO, JOKER, BOOSTER_1, BOOSTER_2, BOOSTER_3 }.Index())
            WDHelper.GetGood(kind).GiveGood(extra + 1);
        Catalogue.SendLevelWon();
        Catalogue.SendAdStarted(WDAnalytics.EAdType.INTERSTITIAL, WDAnalytics.EAdName.LEVEL_COMPLETE);

        var ended = Run.Sent("levelEnded").Single();
        AssertHolds(
            """
            {'userLevel':1,'userCoinBalance':2000,'userLifeBalance':-1,'userLivesBankBalance':2,'userUndoBalance':4,
             'userJokerBalance':5,'userPregJokerBalance':6,'userPregMoreCardsBalance':7,'userPregCleanerBalance':8,
             'userCrownCount':3,'userSegment':'UNKNOWN','levelAttempts':1,
             'levelDeckSize':21,'levelStackSize':22,'levelDeckOpenedSize':23,'levelScore':26,'levelMoreCards':31,
             'levelJokerUsed':32,'levelUndoUsed':33,'levelStrongCardUsed':34,'levelStreakMoreCard':35,
             'levelStreakCoins':36,'levelStreakJoker':37,'levelEaseFactor':1,'levelResult':'victory'}
            """,
            ended);
        // Twelve fields up to levelAttempts, twelve on the level and the result: the list above is
        // complete, and a new parameter must be counted here.
        Assert.Equal(12 + 12 + 1, ended.Params.Count);
        // The full text is compared, which proves that the advertisement carries none of the
        // balances.
        Assert.Equal("""{"adType":"interstitial","adName":"levelComplete"}""", Run.Events.Last().Params.ToJsonString());
    }

    [Fact]
    public void An_advertisement_of_an_unknown_kind_or_occasion_keeps_the_names_sent_last()
    {
        Start();
        // Nothing has been sent yet, so there is no name to keep and the parameters stay empty.
        Catalogue.SendAdStarted((WDAnalytics.EAdType)7, (WDAnalytics.EAdName)9);
        Catalogue.SendAdStarted(WDAnalytics.EAdType.REWARDED_VIDEO, WDAnalytics.EAdName.LEVEL_FAILED);
        // Type and occasion are kept apart: the unknown type falls back to rewardedVideo while
        // preGame replaces levelFailed, and the call after this one keeps that preGame.
        Catalogue.SendAdStarted((WDAnalytics.EAdType)7, WDAnalytics.EAdName.PRE_GAME);
        Catalogue.SendAdStarted(WDAnalytics.EAdType.BANNER, (WDAnalytics.EAdName)9);

        Assert.Equal(
            [
                "{}",
                """{"adType":"rewardedVideo","adName":"levelFailed"}""",
                """{"adType":"rewardedVideo","adName":"preGame"}""",
                """{"adType":"banner","adName":"preGame"}""",
            ],
            Run.Sent("adStarted").Select(sent => sent.Params.ToJsonString()));
    }

    [Fact]
    public void Gifts_are_summed_by_kind_afresh_for_each_reward()
    {
        Start();
        Catalogue.SendGiveGifts("weeklyChallenge", "tier2", new Gift(EGift.JOKER, 2));
        // Goes through the gift data, which reports the reward itself. The two coin gifts add up
        // to 100 + 50 = 150, and the NONE gift enters neither sum checked below.
        WDDataCenter.Instance.GiftsData.GiveGifts(
            "levelChest", new Gift(EGift.COINS_PACK, 100), new(EGift.NONE, 9), new(EGift.COINS_PACK, 50));

        var rewards = Run.Sent("rewardReceived").ToList();
        AssertHolds("{'challengeAction':'tier2','jokerReceived':2}", rewards[0]);
        // The zero shows that the two jokers of the first reward were not carried over.
        AssertHolds("{'rewardSource':'levelChest','coinsReceived':150,'jokerReceived':0}", rewards[1]);
        // Both rewards share the 12 player fields and 13 others; the first has one more because it
        // names a challenge action.
        Assert.Equal((12 + 13 + 2, 12 + 13 + 1), (rewards[0].Params.Count, rewards[1].Params.Count));
    }

    [Fact]
    public void A_good_bought_with_coins_is_a_nested_transaction()
    {
        Start();
        var good = WDHelper.GetGood(BOOSTER_2);
        // Empties the stock, so that the next call has to buy. Three pieces cost 1500, which
        // leaves 500 of the 2000 coins a run starts with.
        good.GiveGood(-good.Count);
        GoodsCenter.Instance.TryTakeOrBuyGood(good);
        AssertHolds(
            """
            {'transactionName':'powerUp','transactionType':'SPEND','userCoinBalance':500,
             'productsReceived':{'items':[
               {'item':{'itemType':'powerUp','itemName':'preGameMoreCards','itemAmount':3}}]},
             'productsSpent':{'virtualCurrencies':[{'virtualCurrency':
               {'virtualCurrencyType':'PREMIUM_GRIND','virtualCurrencyName':'coins','virtualCurrencyAmount':1500}}]}}
            """,
            Run.Sent("transaction").Single());
    }

    /// <summary>
    /// The price of 19.99 is scaled by the currency's decimals: two for USD give 1999, three for
    /// KWD give 19990, and JPY has none, so the price is rounded to 20. The currency is reported in
    /// capitals even when it arrives in small letters.
    /// </summary>
    [Theory]
    [InlineData("usd", 1999)]
    [InlineData("JPY", 20)]
    [InlineData("KWD", 19990)]
    public void A_pack_is_reported_in_minor_units_with_its_items(string currency, int amount)
    {
        PlayLevel(3);
        // Differs from the level in play, which is 3, to show that buy_pack takes its lvl from
        // here.
        WDPlayerData.Instance.OpenedLvl.SetValue(8);
        var pack = WDDataCenter.Instance.IAPData.Packs[3].Pack;
        Catalogue.SendBuyPack(new("pack_4", "", 19.99m, currency) { TransactionId = "t1" }, pack);

        AssertHolds("{'lvl':8,'iap_id':'pack_4'}", Run.Sent("buy_pack").Single());
        var sent = Run.Sent("transaction").Single();
        string money = $"'realCurrencyAmount':{amount},'realCurrencyType':'{currency.ToUpperInvariant()}'";
        AssertHolds("{'transactionID':'t1','productsSpent':{'realCurrency':{" + money + "}}}", sent);
        // Only the first three items are compared, each flattened to its type, name and amount in
        // the order of its fields.
        Assert.Equal(
            ["currency coins 25000", "time UnlimitedLives 60", "powerUp UNDO 6"],
            sent.Params["productsReceived"]!["items"]!.AsArray().Take(3)
                .Select(item => string.Join(' ', item!["item"]!.AsObject().Select(field => field.Value))));
    }

    [Fact]
    public void A_running_challenge_adds_its_items_and_needs_the_trusted_clock()
    {
        PlayLevel(12);
        WDPlayerData.Instance.OpenedLvl.SetValue(12);
        var weekly = WeeklyChallengeManager.Instance;
        weekly.PlayerData.currentChallengeId.SetValue(weekly.challenges.Keys.First());
        // Ninety seconds ahead, which the challenge event reports as 1.5 minutes.
        weekly.PlayerData.endDate.SetValue(SeverTime.Instance.Now!.Value.AddSeconds(90));
        // Doubling must be on before the items arrive: 4 then count as 8, with a base of 4. The
        // undo takes one from each, giving 7 and 3, while the challenge progress reported below
        // stays at 8.
        weekly.GiveDoubleItemsReward(1);
        weekly.DebugAddItems(4);
        weekly.OnItemUndo(1);

        Catalogue.SendLevelWon();
        AssertHolds(
            "{'levelSeasonalItemsCollected':7,'levelSeasonalItemsCollectedBase':3,'levelDoubleSeasonalItems':true}",
            Run.Sent("levelEnded").Single());

        WDAnalyticsPlayer.Instance.SendWeeklyTier();
        // With the clock off, SendWeeklyStarted sends no event and reports the missing time
        // instead, so the tier event sent before remains the single challenge event.
        SeverTime.Instance.SetDebugOffLine(true);
        WDAnalyticsPlayer.Instance.SendWeeklyStarted();
        AssertHolds(
            "{'challengeAction':'tier0','challengeProgress':8,'challengeTimeLeft':1.5}",
            Run.Sent("challenge").Single());
        Assert.Contains("SendWeeklyStarted - SeverTime.Instance.Ready", Assert.Single(Run.CrashReports));
    }

    /// <summary>
    /// Puts a level's numbers in place without playing it. The counts from 21 to 37 all differ, so
    /// a parameter filled from the wrong field shows up.
    /// </summary>
    void PlayLevel(int number)
    {
        Start();
        var level = WDDataCenter.Instance.ActualLevelData;
        (level.LevelIdx, level.CardsOnDeck, level.CardsOnStack, level.OpenedCards) = (number, 21, 22, 23);
        (level.AddedMoreCardsVideoCards, level.AddedMoreCardsVideoTimes, level.Score) = (24, 25, 26);
        (level.MoreCardsUsed, level.JokerUsed, level.UndoUsed, level.StrongCardUsed) = (31, 32, 33, 34);
        (level.StreakMoreCard, level.StreakCoins, level.StreakJoker) = (35, 36, 37);
        (level.EaseActive, level.CRRank) = (true, 3);
    }
}
