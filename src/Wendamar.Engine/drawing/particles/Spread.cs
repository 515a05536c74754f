namespace Wendamar.Engine;

/// <summary>A range to draw a number from, written as <c>(min, max)</c> or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static implicit operator Spread(float only) => new(only, only);

    public float Draw(RandomGenerator random) => random.Range(Min, Max);
}
