namespace Wendamar;

/// <summary>
/// A pool of copies of a template under one parent, hidden while they are free. A new copy starts as active as the
/// template makes it.
/// </summary>
public class ObjectCache<T>(Template<T> _original, Node _t_paren)
    : Cache<T>(() => _original(_t_paren), static copy => copy.Node.Active = false) where T : class, IOnNode
{
    /// <summary>Destroys every copy, free or out. The pool is not used afterwards.</summary>
    public void DestroyAll()
    {
        foreach (var copy in GetAllItems().ToArray())
            copy.Node.Destroy();
    }

    protected override void Prepare(T item, bool isReused) => item.Node.Active |= isReused;
}
