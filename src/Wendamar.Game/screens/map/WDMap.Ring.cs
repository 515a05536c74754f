namespace Wendamar;

// The level ring fills by tenths toward the next levels chest, and is full while that chest waits to be opened.
sealed partial class WDMap
{
    /// <param name="only_progress">Leaves the level number as it is.</param>
    IEnumerator _animateBiProgress(int from, int to, bool only_progress)
    {
        const int Steps = WDLevelsChest.SHOULD_REACHED_EVERY;
        var ring = OSRCMap.BIgProgress;
        float target = WDLevelsChest.Instance.CanOpen ? 1 : to % Steps / (float)Steps;

        if (!only_progress)
            ring.UpdateLevel(from);
        if (from == to)
        {
            ring.UpdateProgress(target);
            yield break;
        }
        yield return ring.AnimateProgress(from % Steps / (float)Steps, target);
        if (only_progress)
            yield break;
        ring.UpdateLevel(to);
        ring.Celebrate();
    }
}
