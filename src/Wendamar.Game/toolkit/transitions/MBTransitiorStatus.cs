namespace Wendamar;

/// <summary>What the driver of a transition must do after a step.</summary>
public enum MBTransitiorStatus
{
    /// <summary>The leaving screen has just been covered: put it away. Holds for one step.</summary>
    OUT,

    /// <summary>Bring up the entering screen. Holds for the next step.</summary>
    IN,
    NONE,
}
