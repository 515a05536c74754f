namespace Wendamar;

// The crown rush on the map.
sealed partial class WDMap
{
    /// <summary>Explains the rush once, and gives the first crown with it.</summary>
    static IEnumerator IntroduceCrownRush()
    {
        var rush = CrownRushManager.Instance;
        if (!rush.IsActive() || !rush.ShowInfoPopup.Value)
            yield break;
        rush.SetFirstRank();
        yield return WDPopups.Instance.CrownRushInfoPopup.ShowUntilClosed();
        rush.ShowInfoPopup.SetValue(false);
    }
}
