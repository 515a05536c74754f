namespace Wendamar;

sealed partial class WDDataCenter
{
    /// <summary>The gains of the last level, for the map to animate.</summary>
    public sealed class ActualMap
    {
        /// <summary>0 after a level that was lost or left.</summary>
        public int LastLevelWonStars = 3;

        // The opened level before and after the last level.
        public int ProgressLevelFrom;
        public int ProgressLevelTo;

        // Whether each chest was due already before the last level.
        public bool StarsChestReachedWithoutCurrentStars;
        public bool LevelsChestReachedWithoutCurrentLevel;
    }
}
