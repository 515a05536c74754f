using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>A clip's rectangle as it lies on the stage.</summary>
/// <param name="Bounds">What is left of the stage inside this clip and those around it, roughly.</param>
/// <param name="Outer">The index of the clip around this one, or -1.</param>
readonly record struct ClipRegion(Node Node, SKMatrix Matrix, SKRect Area, SKRect Bounds, int Outer);
