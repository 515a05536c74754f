namespace Wendamar;

/// <summary>Keeps clocks and counters on screen up to date.</summary>
static class Periodic
{
    /// <summary>Refreshes now and then every second of game time, until stopped or until the host is hidden.</summary>
    public static Routine EverySecond(this Component host, Action refresh)
    {
        return host.StartRoutine(Repeat());

        IEnumerator Repeat()
        {
            while (true)
            {
                refresh();
                yield return Wait.Seconds(1);
            }
        }
    }
}
