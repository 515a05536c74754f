namespace Wendamar;

/// <summary>The trusted clock: the server's time, advanced each frame and dropped when the device's jumps.</summary>
sealed partial class SeverTime : Component
{
    public const int SEC_DIFF_FOR_OFFLINE = 60;
    public const int SEC_DIFF_FOR_SOFT_SYNC = 10;
    public const int WEBREQUEST_TIMEOUT = 10;
    const float RetrySeconds = 20;

    /// <summary>What the device's clock would read if nothing but frames had passed since the last sync.</summary>
    DateTime _expectedDeviceTime;
    bool _askSync = true;
    bool _inRequest;

    public static SeverTime Instance => World.Current.Singles.Get<SeverTime>();

    /// <summary>The debug clock panel's shift of <see cref="Now"/>. It counts only in the test mode.</summary>
    public TimeSpan Offset { get; set; }

    public DateTime? UtcNow { get; private set; }
    public bool Ready => UtcNow.HasValue;

    /// <summary>The trusted time in the device's time zone.</summary>
    public DateTime? Now => UtcNow is { } utc ? TimeZoneInfo.ConvertTimeFromUtc(utc, Time.Zone) + Shift : null;

    TimeSpan Shift => TestMode.Instance.IsInTestMode() ? Offset : TimeSpan.Zero;

    public static void Init() => CommonInitializer.AddSingle<SeverTime>();

    public void SetDebugOffLine(bool isdebugOffLine)
    {
        _askSync = !isdebugOffLine;
        if (isdebugOffLine)
            UtcNow = null;
    }

    protected override void Update()
    {
        if (_askSync && !_inRequest)
            StartRoutine(Synchronise());
        if (Ready)
            FollowDeviceClock();
    }

    void FollowDeviceClock()
    {
        double drift = (Time.UtcNow - _expectedDeviceTime).Duration().TotalSeconds;
        if (drift >= SEC_DIFF_FOR_OFFLINE)
        {
            AskSync("[SeverTime] NOT SYNC - must sync");
            UtcNow = null;
            return;
        }

        if (drift > SEC_DIFF_FOR_SOFT_SYNC && !_inRequest)
            AskSync("[SeverTime] Try sync again but dont go to offline mode");

        var frame = TimeSpan.FromSeconds(Time.UnscaledDelta);
        _expectedDeviceTime += frame;
        UtcNow += frame;
    }

    void AskSync(string why)
    {
        AnalyticsCenter.Instance.LogForCrash(why);
        _askSync = true;
    }

    IEnumerator Synchronise()
    {
        _inRequest = true;
        do
        {
            _askSync = false;
            using var request = World.Web.Get(
                OutsideServices.Current.Settings.TimeEndpoint, TimeSpan.FromSeconds(WEBREQUEST_TIMEOUT));
            yield return request.Finished();
            if (request.Error is null && TakeTime(request.Text))
                break;

            // Also while the old time still holds, or a drifting device would ask without pause.
            yield return Wait.RealSeconds(RetrySeconds);
        }
        while (!Ready);

        _inRequest = false;
    }

    bool TakeTime(string reply)
    {
        UtcNow = ParseReply(reply);
        _expectedDeviceTime = Time.UtcNow;
        return Ready;
    }
}
