namespace Wendamar;

/// <summary>Decides whether the player may be asked for a store review, and runs the review.</summary>
sealed class RateUsCenter
{
    const int LeastStarsForReview = 4;
    static readonly TimeSpan Postponement = TimeSpan.FromDays(1);

    object? _ticket;

    /// <summary>The player's last answer. Stored as its number.</summary>
    public enum RateUsType
    {
        NONE,
        LATER,
        NEVER,
    }

    public static RateUsCenter Instance => World.Current.Singles.GetOrCreate<RateUsCenter>();

    public bool CanRateTheGame => _ticket is not null;

    static CommonPlayerData Player => CommonPlayerData.Instance;

    static bool MayAsk => Player.RateUsState.Value switch
    {
        RateUsType.NEVER => false,
        RateUsType.LATER => Time.UtcNow.Ticks - Player.RateUsLastLaster.Value >= Postponement.Ticks,
        _ => true,
    };

    /// <summary>Gets a review ready ahead of time, so that a good rating can launch it at once.</summary>
    /// <param name="target">Hosts the wait for the service.</param>
    public void Prepare(Component target) => target.StartRoutine(FetchTicket());

    public void RquestLater()
    {
        Player.RateUsState.SetValue(RateUsType.LATER);
        Player.RateUsLastLaster.SetValue(Time.UtcNow.Ticks);
    }

    public IEnumerator RequestRate(int stars)
    {
        if (stars < LeastStarsForReview)
            Player.RateUsState.SetValue(RateUsType.NEVER);
        else if (_ticket is { } ticket)
            yield return RunReview(ticket);
    }

    IEnumerator FetchTicket()
    {
        _ticket = null;
        if (!ConnectionWatchdog.Instance.HasConnection || !MayAsk)
            yield break;

        var answer = new TaskCompletionSource<object?>();
        OutsideServices.Current.Review.Prepare(answer.SetResult);
        yield return Wait.Until(() => answer.Task.IsCompleted);
        _ticket = answer.Task.Result;
    }

    IEnumerator RunReview(object ticket)
    {
        var end = new TaskCompletionSource<string?>();
        OutsideServices.Current.Review.Launch(ticket, end.SetResult);
        yield return Wait.Until(() => end.Task.IsCompleted);
        _ticket = null;
        if (end.Task.Result is { } error)
            AnalyticsCenter.Instance.LogCrash(error);
    }
}
