namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly List<JokerCardData> JokerCards = [];

        /// <summary>A board joker that the move sent off.</summary>
        public sealed class JokerCardData : SortedOnDeckCardData;

        public sealed partial class AutoDropCardData
        {
            public JokerCardData? JokerCard { get; init; }
        }
    }
}
