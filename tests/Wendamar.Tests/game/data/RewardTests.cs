/*
 * Checks what gifts give and how they are chosen: delivery to goods, coins and lives, the contents
 * of packs, weighted draws, daily bonuses and tournament prizes. The draw test predicts results
 * with a second generator that starts from the same state as the game's, so it depends on the
 * order and number of random calls as well as on the weights.
 */
using static Wendamar.WDDataCenter.Gifts.EGift;
using EGoods = Wendamar.WDDataCenter.IAP.EGoods;
using Gift = Wendamar.WDDataCenter.Gifts.Gift;

namespace Wendamar.Tests;

public class RewardTests
{
    static WDDataCenter.Gifts Gifts => WDDataCenter.Instance.GiftsData;

    [Fact]
    public void Each_gift_goes_where_it_belongs()
    {
        using var run = DataRun.Start();

        // The first gift is a default one and must pass without effect. The amounts all differ, so
        // a gift delivered to the wrong good would show.
        Gifts.GiveGifts(
            "starsChest",
            new(), new(COINS_PACK, 300), new(BANK_LIVES, 7), new(UNLIMTED_LIVES, 15),
            new(UNDO, 1), new(JOKER, 2), new(MORE_CARDS, 3), new(BOOSTER_1, 4), new(BOOSTER_2, 5), new(BOOSTER_3, 6),
            new(LIMTED_TIME_BOOSTER_1, 10), new(LIMTED_TIME_BOOSTER_2, 20), new(LIMTED_TIME_BOOSTER_3, 30));
        run.Restart();

        // Unlimited lives are left out here because they are checked through LivesFeature below.
        var goods = Enum.GetValues<EGoods>().Except([EGoods.UNLIMITED_LIVES]).Select(WDHelper.GetGood).ToArray();
        // Counts include what a new player owns: booster 1 has 3, and the gift of 4 makes 7.
        Assert.Equal([4, 5, 3, 7, 8, 9], goods.Select(good => good.Count));
        // A good without limited time may report a negative time left, so it is raised to zero
        // before comparing.
        Assert.Equal([0, 0, 0, 10, 20, 30], goods.Select(good => Math.Max(0, good.GetLimitedTimeLeft().TotalMinutes)));
        Assert.Equal((2300, 7), (EconomyCenter.Instance.Coins, LivesFeature.Instance.BankCells));
        Assert.Equal(15, LivesFeature.Instance.GetUnlimitedTimeLeft().TotalMinutes);
    }

    [Fact]
    public void A_pack_shows_as_its_coins_and_goods()
    {
        using var run = GameRun.Empty();
        var packs = WDDataCenter.Instance.IAPData.Packs.ToDictionary();

        Assert.Equal(
            [
                new(COINS_PACK, 25000), new(UNDO, 6), new(JOKER, 6),
                new(BOOSTER_1, 6), new(BOOSTER_2, 6), new(BOOSTER_3, 6),
            ],
            WDHelper.PackToEgifts(packs["pack_4"]));
        Assert.Equal([new Gift(COINS_PACK, 1000)], WDHelper.PackToEgifts(packs["pack_7"]));
    }

    [Fact]
    public void A_chest_is_three_draws_over_its_lists_lightest_first()
    {
        using var run = GameRun.Empty();
        // Copying the state replaces the seed, so the twin yields the same numbers as the game. It
        // has to be taken before the first chest is drawn.
        var twin = new RandomGenerator(0) { State = run.World.Random.State };
        // A weight of n becomes n equal tickets, so one roll over the 11 tickets picks 500 coins
        // for 0 to 1, 300 for 2 to 5 and 200 for 6 to 10. The order matters, since the same roll
        // has to land on the same gift.
        Gift?[] coins =
            [.. Times(2, new(COINS_PACK, 500)), .. Times(4, new(COINS_PACK, 300)), .. Times(5, new(COINS_PACK, 200))];
        Gift?[] boosters = [new(MORE_CARDS, 1), new(JOKER, 1), .. Times(2, new(UNDO, 1)), .. Times(7, new(UNDO, 2))];
        Gift?[] pregame =
        [
            new(BOOSTER_1, 1), new(BOOSTER_2, 1),
            .. Times(2, new(BOOSTER_3, 1)), .. Times(2, new(BANK_LIVES, 5)), null, null,
        ];

        // One roll too many or too few in any round would put the generators out of step and fail
        // a later round.
        for (int i = 0; i < 200; i++)
        {
            Gift?[] drawn = [Draw(coins), Draw(boosters), Draw(pregame)];
            Assert.Equal(drawn.OfType<Gift>(), Gifts.GetLevelsChestReword());
        }

        Gift? Draw(Gift?[] tickets) => tickets[twin.Range(0, tickets.Length)];
        static IEnumerable<Gift> Times(int weight, Gift gift) => Enumerable.Repeat(gift, weight);
    }

    [Fact]
    public void Nothing_is_picked_where_nothing_has_weight()
    {
        using var run = GameRun.Empty();

        Assert.Null(RewordHelper.GiveReword<RewordHelper.Reword>([]));
        Assert.Null(RewordHelper.GiveReword([new RewordHelper.Reword("never", 0)]));
    }

    /// <summary>
    /// Days count from zero, so the seventh is day 6 and the fourteenth is day 13.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(6, true, 2)]
    [InlineData(7, false, 1)]
    [InlineData(13, true, 2)]
    public void Every_seventh_daily_bonus_is_a_pair(int day, bool mega, int gifts)
    {
        using var run = GameRun.Empty();

        Assert.Equal((mega, gifts), (Gifts.IsMegaDay(day), Gifts.GetDailyBonus(day).Length));
    }

    [Fact]
    public void Only_the_first_ten_places_of_a_tournament_win_a_prize()
    {
        using var run = GameRun.Empty();

        // Tries places -1 to 49. Places count from zero, so 0 to 9 win, and -1 must give an empty
        // prize instead of failing.
        Assert.Equal(
            Enumerable.Range(0, 10),
            Enumerable.Range(-1, 51).Where(place => Gifts.GetStarTournamentBonus(place).Length > 0));
    }
}
