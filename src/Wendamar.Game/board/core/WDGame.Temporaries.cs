namespace Wendamar;

// Effects and other short-lived objects. Leaving the board stops their routines, so they are registered to go with it.
sealed partial class WDGame
{
    internal readonly HashSet<Node> _goToRemoveOnExit = [];

    /// <summary>The pools whose items all go back when the board is left.</summary>
    public static HashSet<ICache> CachesReleasOnExit => World.Current.Singles.GetOrCreate<HashSet<ICache>>();

    public _GOSafeDestroyer CreateSafeDestroyer(Node go) => new(go, _goToRemoveOnExit);

    public void playAndDestroyPs(ParticleEmitter ps) => StartRoutine(_playAndDestroyPs(ps));

    public void waitForCoroutineAndDestroy(Routine c, Node gm) => StartRoutine(_waitForCoroutineAndDestroy(c, gm));

    IEnumerator _playAndDestroyPs(ParticleEmitter ps)
    {
        var destroyer = CreateSafeDestroyer(ps.Node);
        ps.Play();
        while (ps.IsPlaying)
            yield return null;
        destroyer.MenualDestroy();
    }

    IEnumerator _waitForCoroutineAndDestroy(Routine c, Node gm)
    {
        var destroyer = CreateSafeDestroyer(gm);
        yield return c;
        destroyer.MenualDestroy();
    }

    void goToDestroyOnExit()
    {
        foreach (var temporary in _goToRemoveOnExit)
            temporary.Destroy();
        _goToRemoveOnExit.Clear();
    }

    void cacheReleaseOnExit()
    {
        foreach (var cache in CachesReleasOnExit)
            cache.ReleaseAll();
    }
}
