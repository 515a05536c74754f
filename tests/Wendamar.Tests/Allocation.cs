namespace Wendamar.Tests;

/// <summary>Measures what code allocates every time it runs.</summary>
static class Allocation
{
    const int Runs = 5;

    /// <summary>
    /// The least of several runs: the runtime now and then books a few kilobytes to a thread that asked for none,
    /// as when another test sets off a collection.
    /// </summary>
    public static long Of(Action work) => Enumerable.Range(0, Runs).Min(_ =>
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
