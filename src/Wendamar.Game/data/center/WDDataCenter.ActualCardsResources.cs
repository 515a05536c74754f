namespace Wendamar;

sealed partial class WDDataCenter
{
    /// <summary>The sprites of the loaded card set, and the card codes: rank × 4 + suit, or one below zero.</summary>
    public sealed class ActualCardsResources
    {
        public const int COUNT_OF_NUMBERS = 13;
        public const int JOKER = -1;
        public const int BONUS_CARD = -2;
        public const int BOX = -3;
        public const int BOX_KEY = -4;

        const int SuitCount = (int)ECOLORES.COUNT;

        /// <summary>How the corner index names each rank, ace to king.</summary>
        static readonly string[] IndexNames = ["a", "2", "3", "4", "5", "6", "7", "8", "9", "10", "j", "q", "k"];

        /// <summary>The corner index that goes over each face.</summary>
        readonly Dictionary<Sprite, Sprite> _indexes = [];

        public readonly int CARDS_COUNT = COUNT_OF_NUMBERS * SuitCount;

        /// <summary>The suits.</summary>
        public enum ECOLORES
        {
            SPADES,
            CLUBS,
            DIAMONDS,
            HEARTS,
            COUNT,
        }

        /// <summary>The faces, by card code.</summary>
        public Sprite[] CradsFaces { get; private set; } = [];

        /// <summary>The card back.</summary>
        public Sprite CradsBG { get; private set; } = null!;

        public Sprite JokerFace { get; private set; } = null!;
        public Sprite BonusCard { get; private set; } = null!;

        /// <summary>The book.</summary>
        public Sprite Box { get; private set; } = null!;

        public Sprite BoxKey { get; private set; } = null!;

        public static int GetIdx(int value, int suit) => value * SuitCount + suit;

        /// <summary>The suit of a card code. A negative remainder counts as clubs.</summary>
        public static ECOLORES GetColor(int idx) => idx % SuitCount < 0 ? ECOLORES.CLUBS : (ECOLORES)(idx % SuitCount);

        public static ECOLORES GetRandomColor() => (ECOLORES)World.Current.Random.Range(0, SuitCount);

        public static bool IsValueCard(int id) => id is not (JOKER or BONUS_CARD or BOX or BOX_KEY);

        public static Sprite GetStrongCard(int value) => PBCommon.Instance.StrongCards[value];

        public void LoadSet(int id)
        {
            var atlas = Atlas.Named($"cards{id}");
            JokerFace = atlas["0"];
            BonusCard = atlas["bonus_card"];
            Box = PBGame.Instance.BoxSprite;
            BoxKey = PBGame.Instance.BoxKeySprite;
            CradsFaces = [.. Enumerable.Range(1, CARDS_COUNT).Select(number => atlas[$"{number}"])];
            CradsBG = atlas[$"bg_{id}"];
            _indexes.Clear();
            foreach (var (idx, face) in CradsFaces.Index())
            {
                string ink = GetColor(idx) is ECOLORES.SPADES or ECOLORES.CLUBS ? "dark" : "red";
                _indexes[face] = atlas[$"index-{IndexNames[idx / SuitCount]}-{ink}"];
            }
        }

        /// <summary>The rank to draw over a face; nothing over a back, a joker or any other picture.</summary>
        public Sprite? GetIndex(Sprite? face) => face is null ? null : _indexes.GetValueOrDefault(face);

        /// <summary>The face of any card code but the book's, which is no card.</summary>
        public Sprite GetFace(int idx) => idx switch
        {
            JOKER => JokerFace,
            BONUS_CARD => BonusCard,
            BOX_KEY => BoxKey,
            _ => CradsFaces[idx],
        };

        public Sprite GetFace(int value, int suit) => CradsFaces[GetIdx(value, suit)];

        /// <summary>A face at random.</summary>
        public Sprite GetFace() => CradsFaces[World.Current.Random.Range(0, CARDS_COUNT)];
    }
}
