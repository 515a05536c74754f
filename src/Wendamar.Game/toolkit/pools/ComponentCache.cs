namespace Wendamar;

/// <summary>A pool of copies of a template that are always handed out active.</summary>
public class ComponentCache<T>(Template<T> original, Node parent) : ObjectCache<T>(original, parent)
    where T : class, IOnNode
{
    protected override void Prepare(T item, bool isReused) => item.Node.Active = true;
}
