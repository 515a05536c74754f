namespace Wendamar.Engine;

/// <summary>
/// A behaviour on a node. It wakes when its node is first active in the scene, is enabled and disabled with it,
/// starts before its first update, and hosts routines, which stop when the node is deactivated.
/// </summary>
public abstract class Component : IOnNode
{
    List<Routine>? _routines;

    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    /// <summary>A disabled component gets no frames and no input, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Some routine is running on it.</summary>
    public bool HasRoutines => _routines is { Count: > 0 };

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>It stands in the scene's list of components that get frames.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The back key went down this frame, and no <see cref="Modal"/> lies over this component.</summary>
    protected bool BackPressed => World.Input.BackPressedFor(Node);

    /// <summary>The back key came up this frame, after a press that was meant for this component.</summary>
    protected bool BackReleased => World.Input.BackReleasedFor(Node);

    /// <summary>
    /// Runs the routine's first step at once. On an inactive node nothing runs and it counts as ended.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (!Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        World.Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines is not { Count: > 0 })
            return;

        foreach (var routine in _routines.ToArray())
            routine.Stop();
    }

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void Wake()
    {
        if (IsAwake || !Node.IsActiveInScene)
            return;

        IsAwake = true;
        World.Guard(this, static component => component.Awake());
    }

    /// <summary>Enables or disables the component to match its node and its own switch.</summary>
    internal void Refresh()
    {
        bool shouldRun = Enabled && IsAwake && Node.IsActiveInScene;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            World.Scene.List(this);
            World.Guard(this, static component => component.OnEnable());
        }
        else
        {
            World.Guard(this, static component => component.OnDisable());
        }
    }
}
