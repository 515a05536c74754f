namespace Wendamar.Engine;

/// <summary>
/// The handle of a running iterator. The iterator may yield null (one frame), a <see cref="Wait"/>, another
/// handle (until that one has ended) or an iterator (which runs nested). When a routine is stopped its iterators
/// are disposed, so their <c>finally</c> blocks run.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> _nesting = new();
    readonly World _world;
    Routine? _awaited;
    long _sleptInFrame;
    double _wakeTime;
    bool _wakesInRealTime;
    bool _isStepping;

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        _world = host.World;
        _nesting.Push(body);
    }

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool HasEnded { get; private set; }

    internal Component Host { get; }

    internal bool IsDue
    {
        get
        {
            if (HasEnded || _isStepping)
                return false;
            if (_awaited is not null)
                return _awaited.HasEnded;

            var clock = _world.Clock;
            return clock.Frame > _sleptInFrame && (_wakesInRealTime ? clock.UnscaledNow : clock.Now) >= _wakeTime;
        }
    }

    /// <summary>Ends the routine at once. Harmless when it has ended already.</summary>
    public void Stop()
    {
        if (!HasEnded)
        {
            HasEnded = true;
            Host.Forget(this);
            _world.Routines.NoteEnd();
        }

        // A routine that stops itself runs on to its next yield and is unwound there.
        while (!_isStepping && _nesting.TryPop(out var iterator))
            _world.Guard(iterator, static ended => (ended as IDisposable)?.Dispose());
    }

    internal void Step()
    {
        _isStepping = true;
        bool sleeps = false;
        try
        {
            sleeps = RunToNextWait();
        }
        catch (Exception exception)
        {
            _world.Report(exception);
        }

        _isStepping = false;
        if (!sleeps || HasEnded)
            Stop();
    }

    bool RunToNextWait()
    {
        while (!HasEnded && _nesting.TryPeek(out var iterator))
        {
            if (!iterator.MoveNext())
            {
                _nesting.Pop();
            }
            else if (iterator.Current is var yielded && yielded is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else if (yielded is not Routine { HasEnded: true })
            {
                Sleep(yielded);
                return true;
            }
        }

        return false;
    }

    void Sleep(object? request)
    {
        var clock = _world.Clock;
        var wait = request as Wait;
        _awaited = request as Routine;
        _sleptInFrame = clock.Frame;
        _wakesInRealTime = wait is { IsRealTime: true };
        _wakeTime = (_wakesInRealTime ? clock.UnscaledNow : clock.Now) + (wait?.Duration ?? 0);
    }
}
