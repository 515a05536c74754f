namespace Wendamar.Engine;

/// <summary>Resumes a world's routines once a frame, in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> _running = [];
    bool _oneHasEnded;

    public void Add(Routine routine) => _running.Add(routine);

    public void NoteEnd() => _oneHasEnded = true;

    public void Resume()
    {
        // Whoever waits on a routine goes on in the frame in which it ends, wherever the two stand in the list.
        do
        {
            _oneHasEnded = false;
            for (int i = 0; i < _running.Count; i++)
            {
                if (_running[i].IsDue)
                    _running[i].Step();
            }
        }
        while (_oneHasEnded);

        _running.RemoveAll(static routine => routine.HasEnded);
    }
}
