/*
 * Spawns one child node per card of Swarm and, on each update, gives child i the pose that Swarm
 * computes for card i. The two loops meet only by index, so the children must keep Build's order
 * and number.
 */
namespace Wendamar.Tools;

/// <summary>The <see cref="Swarm"/> as a scene of the engine.</summary>
sealed class EngineSwarm : Component
{
    public static EngineSwarm Build(Node parent) => parent.Spawn<EngineSwarm>((_, node) =>
    {
        for (int i = 0; i < Swarm.Count; i++)
        {
            var card = node.Child("card");
            card.Add(new SpriteRenderer(Swarm.Face(node.World.Resources, i)));
            card.Pixels().Sized(0, 0).Add(new Text(Swarm.LabelStyle, Swarm.Label(i)));
        }
    });

    protected override void Update()
    {
        for (int i = 0; i < Swarm.Count; i++)
        {
            var (place, turn) = Swarm.Pose(i, (float)Time.Now);
            // Pose answers in stage pixels, which are scaled here to the engine's units.
            Node.Children[i].Turned(turn).LocalPosition = new(place * Stage.UnitsPerPixel, 0);
        }
    }
}
