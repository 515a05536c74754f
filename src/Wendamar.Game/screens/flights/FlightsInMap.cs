namespace Wendamar;

/// <summary>Launches pooled things from anywhere in its own rectangle, and takes them back when they land.</summary>
abstract class FlightsInMap<T> : Component where T : class, IOnNode
{
    ObjectCache<T> _objectChece = null!;

    /// <summary>Counts across launches, so that flights which overlap end only when the last thing is down.</summary>
    int inAir;

    protected abstract Template<T> Original { get; }

    protected override void Awake() => _objectChece = new(Original, Node);

    protected override void OnDisable() => _objectChece.ReleaseAll();

    /// <summary>Sends one thing on its flight.</summary>
    protected T Launch(Func<T, IEnumerator> flight)
    {
        var area = Helper.GetWorldRect(this);
        var share = new Vector2(World.EffectsRandom.Value(), World.EffectsRandom.Value());
        var cached = _objectChece.Provide();
        cached.Item.Node.Position = new(area.Min + area.Size * share, Node.Position.Z);
        StartRoutine(PlayRelease(flight(cached.Item), cached));
        return cached.Item;
    }

    protected IEnumerator AllLanded() => Wait.Until(() => inAir == 0);

    IEnumerator PlayRelease(IEnumerator action, Cache<T>.CachedItem cached)
    {
        inAir++;
        try
        {
            yield return action;
        }
        finally
        {
            cached.Release();
            inAir--;
        }
    }
}
