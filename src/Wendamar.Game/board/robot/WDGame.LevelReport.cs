namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>What the robot notes of every attempt.</summary>
    public class LevelReport
    {
        /// <summary>The lengths of the runs of deck moves between draws.</summary>
        public int[] dropDeckStreaks = [];

        public int seed = NoSeed;
    }
}
