namespace Wendamar.Engine;

/// <summary>A world's single instances, one per type. Every static that changes is kept here.</summary>
public sealed class Singles
{
    readonly Dictionary<Type, object> _byType = [];

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"This run has no {typeof(T).Name} yet.");

    public T? Find<T>() where T : class => (T?)_byType.GetValueOrDefault(typeof(T));

    /// <summary>The instance, made on first use.</summary>
    public T GetOrCreate<T>() where T : class, new() => Find<T>() ?? Set(new T());

    public T Set<T>(T instance) where T : class
    {
        _byType[typeof(T)] = instance;
        return instance;
    }
}
