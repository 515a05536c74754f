namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>How many runs of one length the robot played.</summary>
    public sealed class DropDeckStreakReport
    {
        public int streak;
        public int count;
    }
}
