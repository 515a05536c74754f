namespace Wendamar;

/// <summary>Runs a routine that can be stopped from outside, wherever it is being stepped.</summary>
public sealed class StopableAction
{
    bool _is_stoped;

    /// <summary>Ends the routine at its next step. What it moved stays where it is.</summary>
    public void Stop() => _is_stoped = true;

    public IEnumerator Run(IEnumerator action)
    {
        using var running = action as IDisposable;
        while (!_is_stoped && action.MoveNext())
            yield return action.Current;
    }
}
