namespace Wendamar;

/// <summary>How the player came to the game.</summary>
sealed class SegmentationManager
{
    public enum ESourceSegment { UNKNOWN, CPI, CPE, CPB, NET, ROI, ORG, TOR }
}
