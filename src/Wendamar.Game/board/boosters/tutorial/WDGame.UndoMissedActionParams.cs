namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>How a card that could have been played swells and swings.</summary>
    public sealed record UndoMissedActionParams(float Duration, float Scale, float Angle, int Count);
}
