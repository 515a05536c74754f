namespace Wendamar.Engine;

/// <summary>What a visual takes over from the nodes above it.</summary>
/// <param name="Clip">The innermost clip's index in <see cref="DrawOrder.Clips"/>, or -1.</param>
readonly record struct Inherited(float Alpha, float Highlight, bool Greyed, float Shade, int Clip)
{
    public static Inherited Nothing => new(1, 0, false, 0, -1);
}
