/*
 * Adds the bombs that counted during a stack move to its undo record.
 */
namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoStackToOpen
    {
        public readonly List<UndoBombCardData> BombCards = [];
    }
}
