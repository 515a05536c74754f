/*
 * Puts the node back at Distance from its anchor in each physics step, then leaves the body only
 * the velocity across the link, so it swings without stretching. RopeRoot chains such joints and
 * gives each its length beforehand.
 */
namespace Wendamar;

/// <summary>Holds the body on its node at a fixed distance from another node, and damps its swing.</summary>
sealed class DistanceJoint3D : Component
{
    RigidBody Rigidbody = null!;

    public required Node ConnectedRigidbody { get; init; }

    public bool DetermineDistanceOnStart { get; init; } = true;

    public float Distance { get; set; }

    public float Spring { get; init; } = 0.1f;

    public float Damper { get; init; } = 5;

    protected override void Awake() => Rigidbody = Node.Get<RigidBody>();

    protected override void Start()
    {
        if (DetermineDistanceOnStart)
            Distance = Vector3.Distance(Node.Position, ConnectedRigidbody.Position);
    }

    protected override void FixedUpdate()
    {
        var link = Node.Position - ConnectedRigidbody.Position;
        // A zero link has no direction to normalize, so a body right on its anchor is hung
        // straight below it.
        var along = link == Vector3.Zero ? -Vector3.UnitY : Vector3.Normalize(link);
        Node.Position = ConnectedRigidbody.Position + along * Distance;

        var pull = link + Rigidbody.Velocity + RigidBody.Gravity * Spring;
        Rigidbody.Velocity = (pull - along * Vector3.Dot(pull, along)) / (1 + Damper * Time.FixedDelta);
    }
}
