namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>An attempt that the robot won.</summary>
    public sealed class WinReport : LevelReport
    {
        public int cardsOnStack;
        public int score;
    }
}
