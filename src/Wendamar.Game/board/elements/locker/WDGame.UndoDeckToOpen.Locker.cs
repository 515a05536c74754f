namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public CardsLockerData? CardsLocker;

        /// <summary>The slot of the fan that the played card matched.</summary>
        public sealed record CardsLockerData(int InnerIdx);
    }
}
