namespace Wendamar;

/// <summary>One gift a day on a seven-day ladder, timed by the device's clock.</summary>
sealed class DailyBonus : Component
{
    public static readonly TimeSpan UsualInterval = TimeSpan.FromHours(24);

    readonly FeatureStopwatch _sw = new("DailyBonus");

    /// <summary>The bonus was waiting when the game was last paused, which keeps the player's day.</summary>
    readonly PrefsBoolData _canCollect = new("cr_dlybns_cc", false);

    public static DailyBonus Instance => World.Current.Singles.Get<DailyBonus>();

    /// <summary>The time from one collection to the next.</summary>
    public TimeSpan Interval { get; set; } = UsualInterval;

    /// <summary>Negative once the bonus is overdue.</summary>
    public TimeSpan TimeLeft => _sw.GetTimeLeft(Interval);

    public bool CanCollect => TimeLeft <= TimeSpan.Zero;

    /// <summary>How many bonuses were collected since the ladder last started over.</summary>
    public int CurrentDay => DayCount.Value;

    static PrefsIntData DayCount => CommonPlayerData.Instance.DailyBonusDay;

    public static void Init() =>
        CommonInitializer.AddSingle<DailyBonus>().StartOverIfDayWasMissed();

    public bool TryCollect()
    {
        if (!CanCollect)
            return false;

        DayCount.SetValue(DayCount + 1);
        _sw.Reset();
        _canCollect.SetValue(false);
        return true;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            _canCollect.SetValue(CanCollect);
    }

    void StartOverIfDayWasMissed()
    {
        if (!_canCollect.Value && _sw.GetTimeLeft(2 * Interval) <= TimeSpan.Zero)
            DayCount.SetValue(0);
    }
}
