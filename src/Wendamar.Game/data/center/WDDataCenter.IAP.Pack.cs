/*
 * Describes a store product as coins, goods and minutes of unlimited lives, which
 * EconomyCenter.GrantPack reads through IPack once a purchase is delivered.
 */
namespace Wendamar;

sealed partial class WDDataCenter
{
    public sealed partial class IAP
    {
        /// <summary>What one product of the store holds.</summary>
        public sealed class Pack(int coins) : EconomyCenter.IPack
        {
            /// <summary>
            /// Each kind listed here needs a key in EGoodToKey, or Bundle throws; UNLIMITED_LIVES
            /// has none, so a pack carries it as minutes instead.
            /// </summary>
            static readonly EGoods[] BundledGoods =
                [EGoods.UNDO, EGoods.JOKER, EGoods.BOOSTER_1, EGoods.BOOSTER_2, EGoods.BOOSTER_3];

            public int Coins { get; } = coins;
            public (string Key, int Count)[] Goods { get; init; } = [];
            public int UnlimitedLivesMins { get; init; }

            /// <summary>Coins with the same number of undos, jokers and each pre-game booster.</summary>
            public static Pack Bundle(int coins, int eachGood, int unlimitedLivesMins = 0) => new(coins)
            {
                Goods = [.. BundledGoods.Select(good => (EGoodToKey[good], eachGood))],
                UnlimitedLivesMins = unlimitedLivesMins,
            };

            public int GetCoinsCount() => Coins;

            public (string Key, int Count)[] GetGoods() => Goods;
        }
    }
}
