namespace Wendamar;

/// <summary>Turns its node at a steady speed.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; }

    protected override void Update() => Node.Rotate(new(0, 0, Speed * Time.Delta));
}
