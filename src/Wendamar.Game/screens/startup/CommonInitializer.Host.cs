namespace Wendamar;

static partial class CommonInitializer
{
    /// <summary>The node that carries the services for the whole run, whichever scene is loaded.</summary>
    static Node _go => World.Current.Singles.GetOrCreate<PersistentHost>().Node;

    /// <summary>Adds a service to the node that outlives every scene.</summary>
    public static T AddMeAsDontDestory<T>() where T : Component, new() => _go.Add<T>();

    /// <summary>Adds such a service, and makes it the world's single instance of its type.</summary>
    public static T AddSingle<T>() where T : Component, new() => World.Current.Singles.Set(AddMeAsDontDestory<T>());

    sealed class PersistentHost
    {
        public Node Node { get; } = World.Current.Scene.Root.Child(nameof(CommonInitializer));
    }
}
