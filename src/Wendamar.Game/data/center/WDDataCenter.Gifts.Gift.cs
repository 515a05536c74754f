namespace Wendamar;

sealed partial class WDDataCenter
{
    public sealed partial class Gifts
    {
        /// <summary>The kinds of gift.</summary>
        public enum EGift
        {
            NONE,
            COINS_PACK,
            BANK_LIVES,
            UNLIMTED_LIVES,
            UNDO,
            JOKER,
            MORE_CARDS,
            BOOSTER_1,
            BOOSTER_2,
            BOOSTER_3,
            WEEKLY_DOUBLE,
            LIMTED_TIME_BOOSTER_1,
            LIMTED_TIME_BOOSTER_2,
            LIMTED_TIME_BOOSTER_3,
        }

        /// <summary>One reward. Its count is coins, lives, minutes or items, as its kind has it.</summary>
        public sealed record Gift(EGift EGift = EGift.NONE, int Count = 0);
    }
}
