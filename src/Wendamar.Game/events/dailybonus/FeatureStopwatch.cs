namespace Wendamar;

/// <summary>A named stopwatch on the device's clock that outlives the run. It starts at its first use.</summary>
sealed class FeatureStopwatch(string id)
{
    readonly PrefsLongData _startUTCDT = CommonPlayerData.Instance.GetFeatureStopwatchStart(id);

    /// <summary>A span's minutes and seconds, as in 05:03.</summary>
    public static string NiceStringMMSS(TimeSpan span) => $"{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>Negative once the interval has passed.</summary>
    public TimeSpan GetTimeLeft(TimeSpan interval) => new(interval.Ticks - (Time.UtcNow.Ticks - _startUTCDT.Value));

    public void Reset() => _startUTCDT.SetValue(Time.UtcNow.Ticks);
}
