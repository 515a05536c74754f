namespace Wendamar;

/// <summary>
/// Frame-stepped animation: combinators, tweens and easings. A routine does nothing until its first step, runs on
/// game time and has exactly one consumer. Stopping a combinator stops its members.
/// </summary>
public static partial class Actions
{
    /// <summary>Runs the routines one after another and passes on what they yield, so their waits hold.</summary>
    public static IEnumerator Sequence(params IEnumerable<IEnumerator> anims) => InTurn(anims.ToArray());

    /// <summary>A sequence whose routines are each made when their turn comes.</summary>
    public static IEnumerator Sequence(params Func<IEnumerator>[] anims) => InTurn(anims.Select(make => make()));

    /// <summary>
    /// Steps every routine once a frame until all have ended. What they yield is dropped, timed waits and nested
    /// routines included: build members from <see cref="Sequence(IEnumerable{IEnumerator})"/> and
    /// <see cref="ComponentsAnimator.WaitForSeconds"/>, or use <see cref="StartCoroutineParallel"/>.
    /// </summary>
    public static IEnumerator Parallel(params IEnumerable<IEnumerator> anims) => InStep(anims.ToArray());

    /// <summary>Starts every routine on the host, where its waits hold, and ends when all have ended.</summary>
    public static IEnumerator StartCoroutineParallel(Component mb, params IEnumerable<IEnumerator> anims) =>
        OnHost(mb, anims.ToArray());

    static IEnumerator InTurn(IEnumerable<IEnumerator> anims)
    {
        foreach (var anim in anims)
        {
            using var running = anim as IDisposable;
            while (anim.MoveNext())
                yield return anim.Current;
        }
    }

    static IEnumerator InStep(IEnumerator[] anims)
    {
        try
        {
            while (StepAll(anims))
                yield return null;
        }
        finally
        {
            foreach (var anim in anims)
                (anim as IDisposable)?.Dispose();
        }
    }

    static bool StepAll(IEnumerator[] anims)
    {
        bool anyRuns = false;
        foreach (var anim in anims)
            anyRuns |= anim.MoveNext();
        return anyRuns;
    }

    static IEnumerator OnHost(Component host, IEnumerator[] anims)
    {
        foreach (var handle in Array.ConvertAll(anims, host.StartRoutine))
            yield return handle;
    }

    /// <summary>Another routine as an object of its own, to start on a host.</summary>
    public sealed class FinitiActionResult(IEnumerator action) : IEnumerator, IDisposable
    {
        public object? Current => action.Current;

        public bool MoveNext() => action.MoveNext();

        public void Reset() => action.Reset();

        public void Dispose() => (action as IDisposable)?.Dispose();
    }
}
