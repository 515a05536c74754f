/*
 * Draws the daily bonus from fixed option lists, one list per day. Days 1 to 6 list single gifts,
 * so the pick is wrapped in a new array, while day 7 lists whole bundles and the picked array is
 * returned as it is. Callers should therefore not change the result, and no list may be left
 * empty.
 */
using static Wendamar.WDDataCenter.Gifts.EGift;
using Gift = Wendamar.WDDataCenter.Gifts.Gift;

namespace Wendamar;

static partial class WDRewords
{
    /// <summary>One of the options of a day from 1 to 7, drawn at random; null for any other day.</summary>
    public static Gift[]? GetDailyBouns(int day) => day switch
    {
        1 => [Random.GetFromNotEmptyArray(DailyBonus.DAY_1)],
        2 => [Random.GetFromNotEmptyArray(DailyBonus.DAY_2)],
        3 => [Random.GetFromNotEmptyArray(DailyBonus.DAY_3)],
        4 => [Random.GetFromNotEmptyArray(DailyBonus.DAY_4)],
        5 => [Random.GetFromNotEmptyArray(DailyBonus.DAY_5)],
        6 => [Random.GetFromNotEmptyArray(DailyBonus.DAY_6)],
        7 => Random.GetFromNotEmptyArray(DailyBonus.DAY_7),
        _ => null,
    };

    /// <summary>The options of each day, all equally likely.</summary>
    static class DailyBonus
    {
        public static readonly Gift[] DAY_1 = [new(COINS_PACK, 300), new(COINS_PACK, 400), new(COINS_PACK, 500)];
        public static readonly Gift[] DAY_2 = [new(UNDO, 2), new(UNDO, 3), new(UNDO, 4)];

        public static readonly Gift[] DAY_3 =
            [new(UNLIMTED_LIVES, 15), new(UNLIMTED_LIVES, 20), new(UNLIMTED_LIVES, 33)];

        /// <summary>
        /// The joker fills two of the three equal places, so it comes up twice as often as
        /// MORE_CARDS.
        /// </summary>
        public static readonly Gift[] DAY_4 = [new(MORE_CARDS, 2), new(JOKER, 2), new(JOKER, 2)];
        public static readonly Gift[] DAY_5 = [new(BOOSTER_1, 1), new(BOOSTER_2, 1), new(BOOSTER_3, 1)];
        public static readonly Gift[] DAY_6 = [new(COINS_PACK, 600), new(COINS_PACK, 700), new(COINS_PACK, 800)];

        /// <summary>
        /// Each bundle leaves out a different one of the three boosters, so each booster comes in
        /// two draws out of three.
        /// </summary>
        public static readonly Gift[][] DAY_7 =
        [
            [new(BOOSTER_2, 1), new(BOOSTER_3, 1)],
            [new(BOOSTER_1, 1), new(BOOSTER_3, 1)],
            [new(BOOSTER_2, 1), new(BOOSTER_1, 1)],
        ];
    }
}
