namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>An attempt that the robot lost.</summary>
    public sealed class LoseReport : LevelReport
    {
        public int cardsOnDeck;
    }
}
