namespace Wendamar;

/// <summary>Turns the layer that a template names into the order numbers that the engine draws by.</summary>
public static class DWSortingEditor
{
    /// <summary>Puts it on a layer: with all that is under it, or only the pictures on its own node.</summary>
    public static T OnLayer<T>(this T item, EDepthSorting layer, SorteMe.EMethod method = SorteMe.EMethod.RECURSIVE)
        where T : IOnNode
    {
        Apply(item.Node.Add(new DWSorting { Sorting = layer.ToString(), Method = method }));
        return item;
    }

    static void Apply(SorteMe tag)
    {
        var node = tag.Node;
        if (tag.GetMethod() == SorteMe.EMethod.RECURSIVE)
        {
            (node.Find<SortingGroup>() ?? node.Add<SortingGroup>()).Order = tag.GetSortingNumber();
            return;
        }

        foreach (var visual in node.Components.OfType<Visual>())
            visual.Order = tag.GetSortingNumber();
    }

    /// <summary>A tag that carries a draw-order number.</summary>
    public abstract class SorteMe : Component
    {
        /// <summary>How far the number reaches.</summary>
        public enum EMethod
        {
            RECURSIVE,
            ONLY_THIS,
        }

        public abstract int GetSortingNumber();

        public abstract EMethod GetMethod();
    }
}
