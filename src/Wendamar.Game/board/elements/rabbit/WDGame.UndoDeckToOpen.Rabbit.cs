namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        /// <summary>None unless the move sent the rabbit away.</summary>
        public CollectorData? Collector;

        /// <param name="CollectorSitsOnIdx">The deck index of the rabbit's card right after the move.</param>
        public sealed record CollectorData(int CollectorSitsOnIdx);
    }
}
