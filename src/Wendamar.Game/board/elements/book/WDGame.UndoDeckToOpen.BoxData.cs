namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public BoxData? Box;

        /// <summary>Marks the move that delivered the book's last key.</summary>
        public sealed class BoxData;
    }
}
