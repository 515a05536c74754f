namespace Wendamar;

/// <summary>Keeps one routine going on a host: starting a new one stops the one before at once.</summary>
public sealed class SingleCorutineRunner(Component target)
{
    readonly Component _target = target;
    Routine? _c;

    public Routine Run(IEnumerator action)
    {
        Stop();
        return _c = _target.StartRoutine(action);
    }

    public void Stop()
    {
        _c?.Stop();
        _c = null;
    }
}
