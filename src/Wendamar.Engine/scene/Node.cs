namespace Wendamar.Engine;

/// <summary>An object of the scene: a place in the tree, a transform, a rectangle and components.</summary>
public sealed partial class Node : IOnNode
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    bool _isBeingBuilt;

    internal Node(World world, string name, Node? parent)
    {
        World = world;
        Name = name;
        Parent = parent;
        parent?._children.Add(this);
        IsActiveInScene = parent?.IsActiveInScene ?? true;
    }

    public World World { get; }
    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. It shows and runs only while all nodes above it are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Group alpha: multiplies the alpha of everything drawn on and under this node.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How far everything on and under this node is lightened toward white, 0 to 1.</summary>
    public float Highlight { get; set; }

    /// <summary>Draws everything on and under this node without its colours.</summary>
    public bool Greyed { get; set; }

    /// <summary>How far everything on and under this node is darkened toward black, 0 to 1.</summary>
    public float Shade { get; set; }

    Node IOnNode.Node => this;

    /// <summary>Adds an empty child.</summary>
    public Node Child(string name) => new(World, name, this);

    /// <summary>
    /// Adds a child and lets <paramref name="build"/> fill it. Nothing in it wakes until that is done.
    /// </summary>
    public Node Spawn(string name, Action<Node> build)
    {
        var child = new Node(World, name, this) { _isBeingBuilt = true, IsActiveInScene = false };
        build(child);
        child._isBeingBuilt = false;
        child.RefreshActivity();
        return child;
    }

    /// <summary>The start of a template: a child with a new component, which wakes after it has been wired.</summary>
    public T Spawn<T>(Action<T, Node> build) where T : Component, new()
    {
        var component = new T();
        Spawn(typeof(T).Name, node => build(node.Add(component), node));
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a node that is active in the scene it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Wake();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of the type on this node, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest component of the type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of the type on this node and under it, active or not, depth first.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class =>
        _components.OfType<T>().Concat(_children.SelectMany(child => child.AllBelow<T>()));

    public bool IsInside(Node ancestor) => this == ancestor || Parent?.IsInside(ancestor) == true;

    /// <summary>Moves the node under another parent, as its last child.</summary>
    public void SetParent(Node parent, bool keepWorldPlace = false)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        Invalidate();
        if (keepWorldPlace)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent.WorldScale));

        RefreshActivity();
    }

    /// <summary>Makes the node its parent's last child: drawn over its siblings, and last in a row or column.</summary>
    public void MoveToEnd()
    {
        Parent?._children.Remove(this);
        Parent?._children.Add(this);
    }

    /// <summary>Makes the node its parent's first child: drawn behind its siblings.</summary>
    public void MoveToStart()
    {
        Parent?._children.Remove(this);
        Parent?._children.Insert(0, this);
    }

    /// <summary>
    /// Takes the node and all under it out of the scene for good, at once. A second call does nothing.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        foreach (var child in _children.ToArray())
            child.Destroy();
        foreach (var component in _components.Where(component => component.IsAwake).ToArray())
            World.Guard(component, static destroyed => destroyed.OnDestroy());

        Parent?._children.Remove(this);
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    bool ShouldBeActive => Active && !_isBeingBuilt && !IsDestroyed && (Parent?.IsActiveInScene ?? true);

    void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
        {
            if (component.Node.IsActiveInScene)
                component.Wake();
            else
                component.StopAllRoutines();
        }

        foreach (var component in affected)
            component.Refresh();
    }

    /// <summary>Lists children before their parents, so that a component that wakes finds its parts awake.</summary>
    void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
            return;

        IsActiveInScene = !IsActiveInScene;
        foreach (var child in _children)
            child.SpreadActivity(affected);
        affected.AddRange(_components);
    }
}
