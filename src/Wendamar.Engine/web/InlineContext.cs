namespace Wendamar.Engine;

/// <summary>
/// Resumes an await on the very thread that ended it. A reply timed by a fake clock then arrives within the clock's
/// own step, where the thread pool would deliver it some frames later by chance.
/// </summary>
sealed class InlineContext : SynchronizationContext
{
    public override void Post(SendOrPostCallback d, object? state)
    {
        var outer = Current;
        SetSynchronizationContext(this);
        try
        {
            d(state);
        }
        finally
        {
            SetSynchronizationContext(outer);
        }
    }
}
