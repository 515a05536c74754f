namespace Wendamar.Engine;

/// <summary>A point of a curve, written as <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
