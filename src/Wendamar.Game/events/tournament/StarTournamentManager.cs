namespace Wendamar;

/// <summary>The star tournament: runs of three days on the trusted clock, and the leagues they lead through.</summary>
sealed partial class StarTournamentManager : Component
{
    public const int START_HOUR = 19;

    /// <summary>A run's length in hours.</summary>
    public const int DURATION = 72;

    /// <summary>This close to the end, a player without stars can no longer join.</summary>
    public const int HOURS_BEFORE_END = 4;

    Func<int> _getLevel = null!;

    public enum Status
    {
        /// <summary>The player has not reached the tournament's level.</summary>
        LOCKED,

        /// <summary>The player has no stars in this run, and it is too late to join.</summary>
        FORCE_LOCKED,

        ACTIVE,

        /// <summary>The run has ended and its prize waits to be claimed.</summary>
        OVER,

        /// <summary>The trusted clock is missing.</summary>
        OFFLINE,
    }

    public static StarTournamentManager Instance => World.Current.Singles.Get<StarTournamentManager>();

    public int minimumLevel { get; private set; }
    public StarTournamentPlayerData playerData { get; private set; } = null!;
    public Status status { get; private set; }

    public bool isUnlocked => GetLevel() >= minimumLevel;

    public TimeSpan timeRemaining =>
        status == Status.ACTIVE && Now is { } now ? ClampTimeSpan(EndTime - now) : TimeSpan.Zero;

    public string Countdown => TimeUtils.TimeSpanToDHMSString(timeRemaining);

    public bool HasStars => playerData.starsCollected.Value > 0;

    /// <summary>The place in the run that has ended pays a prize.</summary>
    public bool HasWonPrize => PrizeFor(playerData.finalRank.Value).Length > 0;

    static DateTime? Now => SeverTime.Instance.Now;

    DateTime EndTime => playerData.endTime.Value;

    public static void Init(Func<int> getLevel, int minimumLevel)
    {
        var manager = CommonInitializer.AddSingle<StarTournamentManager>();
        manager._getLevel = getLevel;
        manager.minimumLevel = minimumLevel;
        manager.ReadStoredRun();
    }

    public static WDDataCenter.Gifts.Gift[] PrizeFor(int rank) =>
        WDDataCenter.Instance.GiftsData.GetStarTournamentBonus(rank);

    public int GetLevel() => _getLevel();

    public void RefreshStatus()
    {
        if (!isUnlocked)
        {
            status = Status.LOCKED;
            playerData.Reset();
            return;
        }

        if (Now is not { } now)
        {
            status = Status.OFFLINE;
            return;
        }

        if (EndTime == DateTime.MinValue || (now > EndTime && !HasStars))
            StartsNewTournament();

        // A run whose stored dates are damaged starts over, and the player keeps its stars.
        if (EndTime - playerData.startTime.Value != TimeSpan.FromHours(DURATION))
            CalculateDates(now);

        if (now > EndTime)
            EnterOver();
        else if (IsTooLateToJoin(now))
            status = Status.FORCE_LOCKED;
        else
            EnterActive();
    }

    /// <summary>Clears the last run, moves the league by its result and, given the clock, dates the next.</summary>
    public void StartsNewTournament()
    {
        playerData.starsCollected.SetValue(0);
        playerData.readyToClaim.SetValue(false);
        playerData.showedStartedPopup.SetValue(false);
        MoveLeague();
        if (Now is { } now)
            CalculateDates(now);
    }

    /// <summary>Counts a level's stars, once the run has been announced to the player.</summary>
    public void OnLevelWon(int starsAwarded)
    {
        if (playerData.showedStartedPopup.Value && status == Status.ACTIVE)
        {
            if (!HasStars && Now is { } now)
                playerData.playerJoinTime.SetValue(now);
            playerData.starsCollected.SetValue(playerData.starsCollected + starsAwarded);
            GetUserRank(force: true);
        }

        TryToUnlock();
    }

    public void TryToUnlock()
    {
        if (status == Status.LOCKED && isUnlocked)
            RefreshStatus();
    }

    /// <summary>True once per run: the caller then shows the popup that announces it.</summary>
    public bool HandlePopup()
    {
        if (!isUnlocked || playerData.showedStartedPopup.Value)
            return false;

        playerData.showedStartedPopup.SetValue(true);
        return true;
    }

    public void DebugSetStars(int stars)
    {
        playerData.starsCollected.SetValue(stars);
        if (playerData.readyToClaim.Value)
            playerData.finalRank.SetValue(GetUserRankInternal());

        // A run without the player's stars holds no prize to claim, and gives way to the next, as at its end.
        if (status == Status.OVER && !HasStars)
            RefreshStatus();
    }

    public void DebugReset()
    {
        playerData.Reset();
        ReadStoredRun();
    }

    protected override void Update()
    {
        if (Now is { } now)
        {
            if (IsStatusOutdated(now))
                RefreshStatus();
        }
        else if (status is Status.ACTIVE or Status.OVER)
        {
            status = Status.OFFLINE;
        }
    }

    void ReadStoredRun()
    {
        playerData = new StarTournamentPlayerData();
        status = isUnlocked ? Status.OFFLINE : Status.LOCKED;
        m_lastRankCalculation = DateTime.MinValue;
    }

    bool IsStatusOutdated(DateTime now) => status switch
    {
        Status.FORCE_LOCKED => now > EndTime,
        Status.ACTIVE => now > EndTime || IsTooLateToJoin(now),
        Status.OVER => now < EndTime,
        Status.OFFLINE => true,
        _ => false,
    };

    bool IsTooLateToJoin(DateTime now) => !HasStars && now >= playerData.xHoursBeforeEndTime.Value;

    void EnterActive()
    {
        status = Status.ACTIVE;
        CalculateBots();
        GetUserRank(force: true);
    }

    void EnterOver()
    {
        CalculateBots();
        if (!playerData.readyToClaim.Value)
        {
            playerData.readyToClaim.SetValue(true);
            playerData.finalRank.SetValue(GetUserRankInternal());
        }

        status = Status.OVER;
    }

    static TimeSpan ClampTimeSpan(TimeSpan span) => span > TimeSpan.Zero ? span : TimeSpan.Zero;

    /// <summary>The run counts from the last time that the start hour went by.</summary>
    void CalculateDates(DateTime now)
    {
        var today = now.Date.AddHours(START_HOUR);
        var start = now > today ? today : today.AddDays(-1);
        playerData.startTime.SetValue(start);
        playerData.endTime.SetValue(start.AddHours(DURATION));
        playerData.xHoursBeforeEndTime.SetValue(EndTime.AddHours(-HOURS_BEFORE_END));
        playerData.playerJoinTime.SetValue(start);
    }
}
