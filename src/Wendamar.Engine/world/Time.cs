namespace Wendamar.Engine;

/// <summary>The current world's frame time and the device's clock.</summary>
public static class Time
{
    public const float FixedDelta = FrameClock.FixedDelta;

    /// <summary>This frame's length in seconds of game time.</summary>
    public static float Delta => World.Current.Clock.Delta;

    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Now => World.Current.Clock.Now;

    public static double UnscaledNow => World.Current.Clock.UnscaledNow;

    /// <summary>How fast game time runs; 0 holds it.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    public static DateTime UtcNow => World.Current.Setup.Time.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => World.Current.Setup.Time.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => World.Current.Setup.Time.LocalTimeZone;
}
