/*
 * Walks the active nodes depth first, handing down alpha, highlight, greying, shade and clip, and
 * files each enabled visual in a sorted layer. A sorting group takes one slot in the layer around
 * it and opens a layer of its own. Flattening then empties the layers into one list from back to
 * front. Each gathering replaces the visuals and clips of the last, and clip indices hold only
 * until the next.
 */
using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>Sorts the scene's visuals from back to front. Drawing and hit testing go by this one order.</summary>
sealed class DrawOrder
{
    /// <summary>
    /// Lists are kept and reused between gatherings; only the first ones, as many as are in use,
    /// belong to the current one.
    /// </summary>
    readonly List<List<Slot>> _layers = [];
    int _layersInUse;

    public List<(Visual Visual, Inherited Inherited)> Visuals { get; } = [];
    public List<ClipRegion> Clips { get; } = [];

    public SKRect BoundsOf(int clip) => clip < 0 ? SKRect.Create(Stage.Width, Stage.Height) : Clips[clip].Bounds;

    public void Gather(Node root)
    {
        Visuals.Clear();
        Clips.Clear();
        _layersInUse = 0;
        var scene = NewLayer();
        Visit(root, Inherited.Nothing, scene, scene);
        Flatten(scene);
    }

    /// <summary>Keeps a layer sorted, with equal numbers in the order of the tree.</summary>
    static void Insert(List<Slot> layer, Slot slot)
    {
        int index = layer.Count;
        // Searching from the end puts a slot after its equals: a new 2 goes last in 0, 2, 2, while
        // a 1 goes after the 0.
        while (index > 0 && layer[index - 1].Order > slot.Order)
            index--;
        layer.Insert(index, slot);
    }

    /// <param name="group">Where things with an order number go.</param>
    /// <param name="nearest">Where things without one go.</param>
    void Visit(Node node, Inherited inherited, List<Slot> group, List<Slot> nearest)
    {
        inherited = new(
            inherited.Alpha * node.Alpha,
            Math.Max(inherited.Highlight, node.Highlight),
            inherited.Greyed || node.Greyed,
            Math.Max(inherited.Shade, node.Shade),
            inherited.Clip);
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Groups and clips are settled before any visual is filed, so they hold for the whole
            // node, whatever the order of its components.
            if (components[i] is SortingGroup { Enabled: true } sorting)
            {
                nearest = NewLayer();
                Insert(group, new(sorting.Order, nearest, null, default));
                // A canvas leaves the outer group in charge of numbers. A visual numbered 9 under
                // a canvas numbered 5 is drawn after an outer 7; under a plain group numbered 5,
                // it is drawn before it.
                group = sorting is Canvas ? group : nearest;
            }
            else if (components[i] is Clip { Enabled: true })
            {
                inherited = inherited with { Clip = AddClip(node, inherited.Clip) };
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { Enabled: true } visual)
                Insert(visual.Order is null ? nearest : group, new(visual.Order ?? 0, null, visual, inherited));
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene)
                Visit(children[i], inherited, group, nearest);
        }
    }

    int AddClip(Node node, int outer)
    {
        var (matrix, rect) = (Camera.Project(node.ToWorldMatrix), node.Rect);
        // Node rectangles have y up and Skia has y down, so the top edge is the negated maximum.
        var area = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
        // Mapping a turned rectangle gives the upright box around it, so the bounds may be larger
        // than the clip itself.
        Clips.Add(new(node, matrix, area, SKRect.Intersect(matrix.MapRect(area), BoundsOf(outer)), outer));
        return Clips.Count - 1;
    }

    List<Slot> NewLayer()
    {
        if (_layersInUse == _layers.Count)
            _layers.Add([]);
        return _layers[_layersInUse++];
    }

    void Flatten(List<Slot> layer)
    {
        foreach (var slot in layer)
        {
            if (slot.Layer is { } inner)
                Flatten(inner);
            else
                Visuals.Add((slot.Visual!, slot.Inherited));
        }

        // Leaves the list empty for its next use, as NewLayer hands it out without clearing it.
        layer.Clear();
    }

    /// <summary>A place in a layer, taken by a visual or by a whole inner layer.</summary>
    readonly record struct Slot(int Order, List<Slot>? Layer, Visual? Visual, Inherited Inherited);
}
