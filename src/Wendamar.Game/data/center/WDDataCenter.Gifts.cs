/*
 * Prizes are looked up in one step and handed out in another. The lookups only return gift arrays,
 * taken from WDRewords or, for the tournament, from a switch on the place, and an array can go
 * straight to GiveGifts. Both overloads of that end in Grant, which passes the count to the
 * feature that owns the kind. Nothing here remembers what was handed out, so a second call grants
 * again.
 */
using static Wendamar.WDDataCenter.Gifts.EGift;

namespace Wendamar;

sealed partial class WDDataCenter
{
    /// <summary>Draws the prizes of the chests, the daily bonus and the tournament, and grants gifts.</summary>
    public sealed partial class Gifts
    {
        /// <summary>
        /// Days count from 0 and the cycle repeats: day 6 is a mega day, as (6 + 1) % 7 is 0, and
        /// gets bonus 7, while day 7 starts over with bonus 1.
        /// </summary>
        public const int DAILY_BONUS_MEGA_DAY = 7;

        /// <summary>Grants the gifts without reporting them.</summary>
        public void GiveGifts(params Gift[] gifts)
        {
            foreach (var gift in gifts)
                Grant(gift.EGift, gift.Count);
        }

        /// <summary>Reports the gifts under the name of their source, then grants them.</summary>
        public void GiveGifts(string analyticsName, params Gift[] gifts)
        {
            WDAnalytics.Instance.SendGiveGifts(analyticsName, gifts);
            // A Gift array without a name binds to the other overload, so nothing is reported
            // twice.
            GiveGifts(gifts);
        }

        /// <param name="day">Counts from 0.</param>
        public bool IsMegaDay(int day) => (day + 1) % DAILY_BONUS_MEGA_DAY == 0;

        /// <param name="day">Counts from 0.</param>
        public Gift[] GetDailyBonus(int day) => WDRewords.GetDailyBouns(day % DAILY_BONUS_MEGA_DAY + 1) ?? [];

        public Gift[] GetStarsChestReword() => WDRewords.GetStarChestGifts();

        public Gift[] GetLevelsChestReword() => WDRewords.GetLevelsChestGifts();

        /// <param name="place">The winner's is 0.</param>
        public Gift[] GetStarTournamentBonus(int place) => place switch
        {
            0 => [new(COINS_PACK, 2000), new(JOKER, 1), new(UNLIMTED_LIVES, 1200)],
            1 => [new(COINS_PACK, 1000), new(UNDO, 2), new(UNLIMTED_LIVES, 60)],
            2 => [new(COINS_PACK, 500), new(BOOSTER_1, 2), new(UNLIMTED_LIVES, 30)],
            >= 3 and <= 9 => [new(BOOSTER_1, 1), new(BOOSTER_2, 1), new(BOOSTER_3, 1)],
            _ => [],
        };

        /// <summary>
        /// A kind without a giver, such as NONE, is passed over silently.
        /// </summary>
        static void Grant(EGift kind, int count) => GiverOf(kind)?.Invoke(count);

        /// <summary>
        /// A new kind needs an arm here, or it is reported but grants nothing.
        /// </summary>
        static Action<int>? GiverOf(EGift kind) => kind switch
        {
            COINS_PACK => EconomyCenter.Instance.AddCoins,
            BANK_LIVES => LivesFeature.Instance.GiveBankCell,
            UNLIMTED_LIVES => LivesFeature.Instance.GiveUnlimitedLives,
            UNDO => WDHelper.GetGood(IAP.EGoods.UNDO).GiveGood,
            JOKER => WDHelper.GetGood(IAP.EGoods.JOKER).GiveGood,
            MORE_CARDS => WDHelper.GetGood(IAP.EGoods.MORE_CRADS).GiveGood,
            BOOSTER_1 => WDHelper.GetGood(IAP.EGoods.BOOSTER_1).GiveGood,
            BOOSTER_2 => WDHelper.GetGood(IAP.EGoods.BOOSTER_2).GiveGood,
            BOOSTER_3 => WDHelper.GetGood(IAP.EGoods.BOOSTER_3).GiveGood,
            WEEKLY_DOUBLE => WeeklyChallengeManager.Instance.GiveDoubleItemsReward,
            LIMTED_TIME_BOOSTER_1 => WDHelper.GetGood(IAP.EGoods.BOOSTER_1).GiveLimtedTime,
            LIMTED_TIME_BOOSTER_2 => WDHelper.GetGood(IAP.EGoods.BOOSTER_2).GiveLimtedTime,
            LIMTED_TIME_BOOSTER_3 => WDHelper.GetGood(IAP.EGoods.BOOSTER_3).GiveLimtedTime,
            _ => null,
        };
    }
}
