/*
 * Draws a rope of link pictures with a lamp at its end, over a chain of bones that RopeRoot
 * swings. The pictures have a parent of their own, and LateUpdate lays them along the bones after
 * RopeRoot's Update has moved these.
 */
namespace Wendamar;

/// <summary>A lantern on a rope. As the rope swings, each link is turned toward the next.</summary>
sealed class LanternRope : Component
{
    const int Links = 4;
    const float LinkLength = 22;

    readonly List<(Node Picture, Node End)> _links = [];

    Node _lamp = null!;

    public static LanternRope Build(Node parent, float x, float y) => parent.Spawn<LanternRope>((lantern, node) =>
    {
        var pictures = node.At(x, y).Child("pictures");
        var bone = node.Child("rope").Add(new RopeRoot { ColliderRadius = 0.05f }).Node;
        for (int i = 0; i < Links; i++)
        {
            // Each bone is the child of the last, so the offsets add up to 4 * 22 = 88 at rest.
            bone = bone.Child($"bone {i}").At(0, -LinkLength);
            lantern._links.Add((pictures.Picture(Art.Board["rope-link"]).Scaled(LinkLength / 16).Node, bone));
        }
        lantern._lamp = pictures.Picture(Art.Board["lantern"]).Node;
    });

    protected override void LateUpdate()
    {
        var start = Node.Position;
        foreach (var (picture, end) in _links)
        {
            Hang(picture, start, end.Position - start);
            start = end.Position;
        }
        Hang(_lamp, start, start - Node.Position);
    }

    /// <summary>
    /// The angle is 0 for a link straight down, as (0, -1) gives Atan2(0, 1), and 90 for one
    /// pointing right.
    /// </summary>
    static void Hang(Node picture, Vector3 at, Vector3 along) =>
        picture.Turned(float.RadiansToDegrees(MathF.Atan2(along.X, -along.Y))).Position = at;
}
