namespace Wendamar.Engine;

/// <summary>What a routine yields to sleep for a while. Yielding null waits one frame.</summary>
public sealed class Wait
{
    Wait(float duration, bool realTime) => (Duration, IsRealTime) = (duration, realTime);

    public float Duration { get; }
    public bool IsRealTime { get; }

    /// <summary>A wait in game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(seconds, realTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, realTime: true);

    /// <summary>Tests the condition now and then once a frame, until it holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}
