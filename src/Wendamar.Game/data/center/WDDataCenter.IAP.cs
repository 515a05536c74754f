namespace Wendamar;

sealed partial class WDDataCenter
{
    /// <summary>What things cost and pay in coins, and what the store sells.</summary>
    public sealed partial class IAP
    {
        // Within one level, each purchase makes the next dearer by its delta.
        public const int BuyMoreCardsFirstTime = 1000;
        public const int BuyMoreCardsDelte = 500;
        public const int BuyUndoFirstPrice = 200;
        public const int BuyUndoDelta = 100;
        public const int BuyUndoMaxPrice = 400;
        public const int BuyJokerFirstPrice = 1500;
        public const int BuyJokerDelta = 500;
        public const int BuyJokerMaxPrice = 2500;

        // The n-th card played in a row pays the start plus n deltas.
        public const int CollectCardsInRowStart = 0;
        public const int CollectCardsInRowDelta = 1;

        public const int ClearLevelBonus = 100;
        public const int ClearLevelCardBonus = 1;

        public const string BEGINER_BUNDLE = "pack_1";

        /// <summary>The keys under which goods are registered and stored. Unlimited lives have none.</summary>
        public static readonly IReadOnlyDictionary<EGoods, string> EGoodToKey = new Dictionary<EGoods, string>
        {
            [EGoods.UNDO] = "UNDO",
            [EGoods.JOKER] = "JOKER",
            [EGoods.MORE_CRADS] = "MORE_CRADS",
            [EGoods.BOOSTER_1] = "BOOSTER_1",
            [EGoods.BOOSTER_2] = "BOOSTER_2",
            [EGoods.BOOSTER_3] = "BOOSTER_3",
        };

        public static readonly IReadOnlyDictionary<string, EGoods> KeyToEGoods =
            EGoodToKey.ToDictionary(entry => entry.Value, entry => entry.Key);

        public static readonly IReadOnlyDictionary<EGoods, string> EGoodToAnalyticsName = new Dictionary<EGoods, string>
        {
            [EGoods.UNDO] = "undo",
            [EGoods.JOKER] = "joker",
            [EGoods.MORE_CRADS] = "moreCards",
            [EGoods.BOOSTER_1] = "preGameJoker",
            [EGoods.BOOSTER_2] = "preGameMoreCards",
            [EGoods.BOOSTER_3] = "preGameCleaner",
        };

        /// <summary>A new player's coins.</summary>
        public readonly int DEFAULT_COINS = 2000;

        /// <summary>The price of refilling the lives.</summary>
        public readonly int FillLives = 1000;

        public readonly string REMOVE_ADS_ID = "remove_ads_v2";
        public readonly Pack REMOVE_ADS_PACK = new(2000);

        /// <summary>The store's packs, in the shop's order.</summary>
        public readonly (string Id, Pack Pack)[] Packs =
        [
            (BEGINER_BUNDLE, Pack.Bundle(5000, eachGood: 1)),
            ("pack_2", Pack.Bundle(5000, eachGood: 1)),
            ("pack_3", Pack.Bundle(10000, eachGood: 2)),
            ("pack_4", Pack.Bundle(25000, eachGood: 6, unlimitedLivesMins: 60)),
            ("pack_5", Pack.Bundle(50000, eachGood: 12, unlimitedLivesMins: 180)),
            ("pack_6", Pack.Bundle(65000, eachGood: 24, unlimitedLivesMins: 360)),
            ("pack_7", new(1000)),
            ("pack_8", new(5000)),
            ("pack_9", new(10000)),
            ("pack_10", new(25000)),
            ("pack_11", new(50000)),
            ("pack_12", new(100000)),
        ];

        /// <summary>The goods. The boosters are the pre-game joker, more cards and cleaner, in that order.</summary>
        public enum EGoods
        {
            UNDO,
            JOKER,
            UNLIMITED_LIVES,
            MORE_CRADS,
            BOOSTER_1,
            BOOSTER_2,
            BOOSTER_3,
        }
    }
}
