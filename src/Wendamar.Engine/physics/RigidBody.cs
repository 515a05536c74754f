namespace Wendamar.Engine;

/// <summary>A ball that falls, never turns and keeps other balls out: all the physics that a rope needs.</summary>
public sealed class RigidBody : Component
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    public Vector3 Velocity { get; set; }
    public float Mass { get; set; } = 1;

    /// <summary>The radius of its sphere collider, in world units.</summary>
    public float Radius { get; set; }

    /// <summary>One fixed step for all bodies.</summary>
    internal static void Simulate(List<RigidBody> bodies)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.IsActiveAndEnabled)
                continue;

            body.Velocity += Gravity * Time.FixedDelta;
            body.Node.Position += body.Velocity * Time.FixedDelta;
            for (int j = 0; j < i; j++)
                body.PushApart(bodies[j]);
        }
    }

    void PushApart(RigidBody other)
    {
        var between = Node.Position - other.Node.Position;
        float depth = Radius + other.Radius - between.Length();
        if (depth <= 0 || between == Vector3.Zero || !other.IsActiveAndEnabled)
            return;

        var push = Vector3.Normalize(between) * depth / (Mass + other.Mass);
        Node.Position += push * other.Mass;
        other.Node.Position -= push * Mass;
    }
}
