namespace Wendamar;

/// <summary>A pool. An item is either free or out, never both; the one returned last is handed out first.</summary>
/// <param name="factory">Makes an item when none is free.</param>
/// <param name="afterRelese">Runs on each item as it comes back.</param>
public class Cache<T>(Func<T> factory, Action<T> afterRelese) : ICache where T : class
{
    readonly Func<T> _factory = factory;
    readonly Action<T> _afterRelese = afterRelese;
    readonly Stack<T> _cache = new();
    readonly Dictionary<T, CachedItem> _occupied = new(ReferenceEqualityComparer.Instance);

    public CachedItem Provide()
    {
        bool isReused = _cache.Count > 0;
        var item = isReused ? _cache.Pop() : _factory();
        var handle = _occupied[item] = new CachedItem(this, item);
        Prepare(item, isReused);
        return handle;
    }

    public bool IsOccupied(T item) => _occupied.ContainsKey(item);

    /// <summary>Takes an item back. One that is not out is left alone.</summary>
    public void Release(T item)
    {
        if (!_occupied.Remove(item))
            return;

        _cache.Push(item);
        _afterRelese(item);
    }

    public void ReleaseAll() => ReleaseAll(null);

    public void ReleaseAll(Action<T>? afterRelease)
    {
        foreach (var item in _occupied.Keys.ToArray())
        {
            Release(item);
            afterRelease?.Invoke(item);
        }
    }

    /// <summary>The free items, next to go first, and then those that are out.</summary>
    public IEnumerable<T> GetAllItems() => _cache.Concat(_occupied.Keys);

    /// <summary>Readies an item that is being handed out.</summary>
    protected virtual void Prepare(T item, bool isReused) { }

    /// <summary>One loan of an item.</summary>
    public sealed class CachedItem(Cache<T> cache, T item)
    {
        bool _is_released;

        public T Item => item;

        public bool IsReleased() => _is_released;

        /// <summary>Gives the item back, unless the pool has taken it already and perhaps lent it again.</summary>
        public void Release()
        {
            _is_released = true;
            if (cache._occupied.GetValueOrDefault(item) == this)
                cache.Release(item);
        }

        public void SafeRelease() => Release();
    }
}
