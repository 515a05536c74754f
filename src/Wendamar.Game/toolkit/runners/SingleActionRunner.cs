namespace Wendamar;

/// <summary>Hands out one routine at a time: each new one ends the one before at its next step.</summary>
public sealed class SingleActionRunner
{
    StopableAction? _current;

    /// <returns>The routine, for the caller to start or to combine.</returns>
    public IEnumerator Run(IEnumerator action)
    {
        StopAll();
        _current = new StopableAction();
        return _current.Run(action);
    }

    public void StopAll() => _current?.Stop();
}
