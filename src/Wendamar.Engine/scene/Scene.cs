/*
 * Drives a world's components through the stages of a frame and swaps the loaded scene. List puts
 * each component in one callback list, chosen by type, and in _unstarted until StartNewComponents
 * has dealt with it. The Update, FixedUpdate and LateUpdate callbacks wait for Start; Animate,
 * Arrange and Pause reach components that have not started too. Update also prunes the lists, so
 * between two updates they may hold inactive components, which Each skips. Load only records a
 * path, and FinishLoading does the swap.
 */
namespace Wendamar.Engine;

/// <summary>
/// A world's tree of nodes, the scenes that can be loaded into it, and its components' share of a frame.
/// </summary>
public sealed class Scene
{
    readonly World _world;
    readonly Dictionary<string, Action<Node>> _builders = [];
    readonly List<Component> _running = [];
    readonly List<Component> _unstarted = [];
    readonly List<Animator> _animators = [];
    readonly List<LayoutGroup> _layouts = [];
    readonly List<RigidBody> _bodies = [];
    string? _pathToLoad;

    internal Scene(World world)
    {
        _world = world;
        Root = new Node(world, "root", null);
    }

    /// <summary>The top of the tree. Nodes added directly under it survive the loading of a scene.</summary>
    public Node Root { get; }

    /// <summary>The node that holds the loaded scene and is named after its path.</summary>
    public Node? Loaded { get; private set; }

    public void Register(string path, Action<Node> build) => _builders[path] = build;

    /// <summary>Replaces the loaded scene at the start of the next frame.</summary>
    public void Load(string path) =>
        _pathToLoad = _builders.ContainsKey(path) ? path : throw new ArgumentException($"No scene '{path}'.");

    /// <summary>Hands a message to every <see cref="IMessageReceiver"/>, shown or hidden.</summary>
    public void Broadcast(string message)
    {
        // Copied first, because a receiver may add or destroy nodes while the walk goes on.
        foreach (var component in Root.AllBelow<Component>().ToArray())
        {
            if (component is IMessageReceiver receiver)
                _world.Guard(() => receiver.Receive(message));
        }
    }

    internal void List(Component component)
    {
        // Comes before the IsListed check: a component switched off and on again may still be in
        // its callback list, yet have been dropped from _unstarted without starting. A double
        // entry does no harm, since starting checks HasStarted.
        if (!component.HasStarted)
            _unstarted.Add(component);
        if (component.IsListed)
            return;

        component.IsListed = true;
        // Animators, layouts and bodies go only in their own lists, so the callbacks run over
        // _running do not reach them.
        if (component is Animator animator)
            _animators.Add(animator);
        else if (component is LayoutGroup layout)
            _layouts.Add(layout);
        else if (component is RigidBody body)
            _bodies.Add(body);
        else
            _running.Add(component);
    }

    internal void FinishLoading()
    {
        if (_pathToLoad is { } path)
            _world.Guard(path, Replace);
    }

    internal void StartNewComponents()
    {
        // Count is read afresh on each turn, so a component listed during another's Start is
        // started in this same pass.
        for (int i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i] is { HasStarted: false, IsActiveAndEnabled: true } component)
            {
                component.HasStarted = true;
                _world.Guard(component, static started => started.Start());
            }
        }

        _unstarted.Clear();
    }

    internal void Update()
    {
        Prune(_running);
        Prune(_animators);
        Prune(_layouts);
        Prune(_bodies);
        Each(_running, static component => component.Update());
    }

    internal void FixedUpdate()
    {
        Each(_running, static component => component.FixedUpdate());
        RigidBody.Simulate(_bodies);
    }

    internal void Animate() => Each(_animators, static animator => animator.Advance(), startedOnly: false);

    internal void LateUpdate() => Each(_running, static component => component.LateUpdate());

    internal void Arrange() => Each(_layouts, static layout => layout.Arrange(), startedOnly: false);

    internal void Pause(bool paused) => Each(_running, component => component.OnPause(paused), startedOnly: false);

    /// <summary>
    /// Clears IsListed on whatever it removes, so that List can add the component again later.
    /// </summary>
    static void Prune<T>(List<T> components) where T : Component =>
        components.RemoveAll(static component => !(component.IsListed = component.IsActiveAndEnabled));

    void Replace(string path)
    {
        // Cleared before building, so that a Load called by the builder stays pending for the next
        // FinishLoading.
        _pathToLoad = null;
        Loaded?.Destroy();
        // Loaded is set before the builder runs, so code called from it already sees the new node.
        Root.Spawn(path, node => _builders[path](Loaded = node));
    }

    void Each<T>(List<T> components, Action<T> callback, bool startedOnly = true) where T : Component
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsActiveAndEnabled && (component.HasStarted || !startedOnly))
                _world.Guard(component, callback);
        }
    }
}
