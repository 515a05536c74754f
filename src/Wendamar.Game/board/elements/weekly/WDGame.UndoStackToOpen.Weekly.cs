namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoStackToOpen
    {
        public UndoWeeklyCardData[] WeeklyCardsData = [];
    }
}
