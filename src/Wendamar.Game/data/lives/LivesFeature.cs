namespace Wendamar;

/// <summary>The lives that levels cost: their refill by the device's clock, the bank, and unlimited time.</summary>
sealed class LivesFeature : Component
{
    public const int MAX_LIVES = 5;
    public const int MAX_BANK_CELLS = 10;

    /// <summary>How long one life takes to come back.</summary>
    public static readonly TimeSpan AUTO_FILL_TS = TimeSpan.FromMinutes(20);

    static readonly Wait BetweenChecks = Wait.Seconds(1);

    /// <summary>How the lives stand.</summary>
    public enum EStatus
    {
        UNLIMTED,
        FULL,
        AUTO_FILL,
    }

    public static LivesFeature Instance => World.Current.Singles.Get<LivesFeature>();

    public EStatus Status => IsUnlimited ? EStatus.UNLIMTED : IsFull ? EStatus.FULL : EStatus.AUTO_FILL;
    public int Lives => Player.Lives.Value;
    public bool IsFull => Lives == MAX_LIVES;
    public bool HasLife => IsUnlimited || Lives > 0;
    public int BankCells => Player.BankCellsCount.Value;
    public bool HasBankCells => BankCells > 0;

    static CommonPlayerData Player => CommonPlayerData.Instance;
    static long NowTicks => Time.UtcNow.Ticks;
    static bool IsUnlimited => NowTicks < Player.LivesEndOfUnlimtedTime.Value;
    static TimeSpan SinceRefillStart => new(NowTicks - Player.LivesStartAutoFillTime.Value);

    public static void Init()
    {
        var lives = CommonInitializer.AddSingle<LivesFeature>();
        lives.StartRoutine(lives.KeepRefilling());
    }

    /// <summary>Takes a life for a level, unless lives are unlimited or there is none.</summary>
    public void TryTakeLive()
    {
        if (IsUnlimited || Lives <= 0)
            return;

        if (IsFull)
            Player.LivesStartAutoFillTime.SetValue(NowTicks);
        Player.Lives.SetValue(Lives - 1);
    }

    public void GiveLives(int count) => Player.Lives.SetValue(Math.Min(MAX_LIVES, Lives + count));

    public void Fill() => GiveLives(MAX_LIVES);

    public void GiveBankCell(int count) => Player.BankCellsCount.SetValue(Math.Min(MAX_BANK_CELLS, BankCells + count));

    public void TakeFromBank()
    {
        if (!HasBankCells)
            return;

        Player.BankCellsCount.SetValue(BankCells - 1);
        GiveLives(1);
    }

    /// <summary>Starts a time of unlimited lives, or lengthens the one that is running.</summary>
    public void GiveUnlimitedLives(int minutes)
    {
        var end = Player.LivesEndOfUnlimtedTime;
        end.SetValue(Math.Max(end.Value, NowTicks) + minutes * TimeSpan.TicksPerMinute);
    }

    /// <summary>The wait for the next life. It is negative between its end and the next check.</summary>
    public TimeSpan GetAutoFillTimeLeft() => AUTO_FILL_TS - SinceRefillStart;

    /// <summary>Negative once unlimited lives are over.</summary>
    public TimeSpan GetUnlimitedTimeLeft() => new(Player.LivesEndOfUnlimtedTime.Value - NowTicks);

    IEnumerator KeepRefilling()
    {
        while (true)
        {
            // A clock that was once far ahead would otherwise hold the next life back for as long.
            if (SinceRefillStart < TimeSpan.Zero)
                Player.LivesStartAutoFillTime.SetValue(NowTicks);

            if (Lives < MAX_LIVES && SinceRefillStart > AUTO_FILL_TS)
            {
                GiveLives((int)(SinceRefillStart.Ticks / AUTO_FILL_TS.Ticks));
                Player.LivesStartAutoFillTime.SetValue(NowTicks);
            }

            yield return BetweenChecks;
        }
    }
}
