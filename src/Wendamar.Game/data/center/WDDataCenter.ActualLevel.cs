namespace Wendamar;

sealed partial class WDDataCenter
{
    /// <summary>The level being played and its counters. One record serves every level, and none is stored.</summary>
    public sealed class ActualLevel
    {
        /// <summary>The level's number, from 1.</summary>
        public int LevelIdx = 1;

        public WDevel Level = null!;
        public int Score;

        /// <summary>A life was taken for this level, which a win gives back.</summary>
        public bool TookLive;

        /// <summary>The dealer is easing up.</summary>
        public bool EaseActive;

        /// <summary>The crown rush rank at the level's start.</summary>
        public int CRRank;

        public int CardsOnDeck;
        public int CardsOnStack;

        /// <summary>Board cards turned face up.</summary>
        public int OpenedCards;

        /// <summary>Draws from the stack.</summary>
        public int UserOpenFromStack;

        /// <summary>The lengths of the runs of board plays between draws.</summary>
        public List<int> DropDeckStreaks = null!;

        public int JokerUsed;
        public int JokerBoughtWithCoins;
        public int UndoUsed;
        public int UndoBoughtWithCoins;
        public int MoreCardsUsed;
        public int MoreCardsBoughtWithCoins;
        public int AddedMoreCardsVideoTimes;
        public int AddedMoreCardsVideoCards;
        public int StrongCardUsed;

        // How many bonuses of each kind the streak meter has paid.
        public int StreakMoreCard;
        public int StreakJoker;
        public int StreakCoins;

        /// <summary>Coins earned by cards played in a row.</summary>
        public int LevelCollectedCoins;

        /// <summary>The part of those coins that has been reported to the analytics.</summary>
        public int LevelCollectedCoinsSended;

        public int LevelClearedCoins;

        /// <summary>The pre-game boosters chosen for the next level.</summary>
        public Dictionary<IAP.EGoods, bool> Boosters { get; } = new()
        {
            [IAP.EGoods.BOOSTER_1] = false,
            [IAP.EGoods.BOOSTER_2] = false,
            [IAP.EGoods.BOOSTER_3] = false,
        };

        /// <summary>The stars that the score is worth: never fewer than one.</summary>
        public int CalculteStars()
        {
            if (!WDGame.IS_SCORE_ACTIVE || Score >= Level.Star3)
                return 3;
            return Score < Level.Star2 ? 1 : 2;
        }
    }
}
