using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>What a scene looks like at one moment. A host draws a frame only when this has changed.</summary>
public sealed class DrawList
{
    readonly DrawOrder _order = new();
    readonly List<ClipRegion> _earlierClips = [];
    List<DrawCommand> _commands = [];
    List<DrawCommand> _earlierCommands = [];

    /// <summary>How many pictures are to be seen.</summary>
    public int Count => _commands.Count;

    /// <summary>What is to be seen, from back to front, and where on the stage.</summary>
    public IEnumerable<(Picture Picture, SKMatrix Matrix, SKRect Area)> Pictures =>
        _commands.Select(command => (command.Picture, command.Matrix, command.Area));

    internal ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);
    internal List<ClipRegion> Clips => _order.Clips;

    /// <summary>Reads the scene afresh.</summary>
    /// <returns>Whether anything visible differs from the last reading.</returns>
    public bool Read(Scene scene)
    {
        (_commands, _earlierCommands) = (_earlierCommands, _commands);
        _commands.Clear();
        _earlierClips.Clear();
        _earlierClips.AddRange(Clips);

        _order.Gather(scene.Root);
        foreach (var (visual, inherited) in _order.Visuals)
        {
            if (visual is Drawable drawable && inherited.Alpha > 0)
                drawable.Draw(this, inherited);
        }

        return !Commands.SequenceEqual(CollectionsMarshal.AsSpan(_earlierCommands))
            || !CollectionsMarshal.AsSpan(Clips).SequenceEqual(CollectionsMarshal.AsSpan(_earlierClips));
    }

    internal void Add(in DrawCommand command)
    {
        if (command.Tint.Alpha > 0
            && command.Area is { Width: > 0, Height: > 0 }
            && command.Matrix.MapRect(command.Area).IntersectsWith(_order.BoundsOf(command.Clip)))
            _commands.Add(command);
    }
}
