namespace Wendamar;

/// <summary>On waking, gives the collider on its node the size of the node's rectangle.</summary>
public sealed class BoxCollider2DAsRT : Component
{
    protected override void Awake() => Node.Get<BoxCollider>().Size = Node.Size;
}
