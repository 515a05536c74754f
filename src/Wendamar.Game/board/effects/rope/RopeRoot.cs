namespace Wendamar;

/// <summary>Makes the nodes under it hang and swing: each follows a body that is joined to the node above it.</summary>
sealed class RopeRoot : Component
{
    public readonly List<Node> CopySource = [];
    public readonly List<Node> CopyDestination = [];

    Node RigidBodyContainer = null!;

    public float RigidbodyMass { get; init; } = 1;

    public float ColliderRadius { get; init; } = 0.1f;

    public float JointSpring { get; init; } = 0.1f;

    public float JointDamper { get; init; } = 5;

    public Vector3 RotationOffset { get; init; }

    public Vector3 PositionOffset { get; init; }

    protected override void Awake()
    {
        RigidBodyContainer = Node.Parent!.Child("RopeRigidbodyContainer");
        AddChildren(Node);
    }

    protected override void Update()
    {
        for (int i = 0; i < CopySource.Count; i++)
        {
            CopyDestination[i].Position = CopySource[i].Position + PositionOffset;
            CopyDestination[i].Rotation = CopySource[i].Rotation * Euler.Rotation(RotationOffset);
        }
    }

    /// <summary>The bodies start at the world's origin, so a new rope swings in from that side.</summary>
    void AddChildren(Node parent)
    {
        foreach (var child in parent.Children)
        {
            var body = RigidBodyContainer.Child(child.Name);
            body.Position = Vector3.Zero;
            body.Add(new RigidBody { Mass = RigidbodyMass, Radius = ColliderRadius });
            body.Add(new DistanceJoint3D
            {
                ConnectedRigidbody = parent,
                Spring = JointSpring,
                Damper = JointDamper,
                DetermineDistanceOnStart = false,
                Distance = Vector3.Distance(parent.Position, child.Position),
            });
            CopySource.Add(body);
            CopyDestination.Add(child);
            AddChildren(child);
        }
    }
}
