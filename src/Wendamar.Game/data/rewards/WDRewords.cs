using System.Globalization;
using static Wendamar.WDDataCenter.Gifts.EGift;
using Gift = Wendamar.WDDataCenter.Gifts.Gift;

namespace Wendamar;

/// <summary>The reward tables: the chests, the daily bonus and the weekly challenge's tiers.</summary>
static partial class WDRewords
{
    /// <summary>The gift of each tier, five tiers to a paragraph.</summary>
    public static readonly IReadOnlyList<Gift> WeeklyTiersGifts =
    [
        new(UNLIMTED_LIVES, 15), new(COINS_PACK, 200), new(LIMTED_TIME_BOOSTER_1, 10),
        new(UNDO, 1), new(WEEKLY_DOUBLE, 15),

        new(COINS_PACK, 400), new(JOKER, 1), new(LIMTED_TIME_BOOSTER_3, 10),
        new(MORE_CARDS, 1), new(COINS_PACK, 500),

        new(LIMTED_TIME_BOOSTER_2, 10), new(UNDO, 2), new(WEEKLY_DOUBLE, 30),
        new(LIMTED_TIME_BOOSTER_1, 20), new(UNLIMTED_LIVES, 30),

        new(COINS_PACK, 1000), new(JOKER, 2), new(LIMTED_TIME_BOOSTER_3, 20),
        new(UNDO, 3), new(WEEKLY_DOUBLE, 30),

        new(LIMTED_TIME_BOOSTER_2, 20), new(COINS_PACK, 2000), new(UNDO, 4),
        new(JOKER, 3), new(MORE_CARDS, 3),

        new(UNLIMTED_LIVES, 60), new(COINS_PACK, 5000), new(WEEKLY_DOUBLE, 30),
        new(UNLIMTED_LIVES, 120), new(COINS_PACK, 10000),
    ];

    public static Gift GetWeeklyGift(int tier) => WeeklyTiersGifts[tier];

    public static Gift GetCurrentWeeklyGift() =>
        GetWeeklyGift(WeeklyChallengeManager.Instance.PlayerData.currentTier.Value);

    /// <summary>Whether a challenge of that many tiers has exactly one gift for each.</summary>
    public static bool ValidateGifts(int length) => length == WeeklyTiersGifts.Count;

    /// <summary>The number with group separators, such as 12,345.</summary>
    public static string FormatCoins(int count) => count.ToString("n0", CultureInfo.CurrentCulture);
}
