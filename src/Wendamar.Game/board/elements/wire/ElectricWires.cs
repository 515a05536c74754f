/*
 * Runs one endless routine from Start, which wakes every three seconds and plays the idle
 * animation of a random resting wire below its node.
 */
namespace Wendamar;

/// <summary>The layer that holds a level's wires. Every few seconds it lets one of them crackle.</summary>
sealed class ElectricWires : Component
{
    const float IdleInterval = 3;
    const int DrawOrder = (int)EDepthSorting.ANIM_TO_OPEN_START + 1;

    public static Atlas Sprites => Atlas.Named("wire");

    public static ElectricWires Build(Node parent) => parent.Spawn<ElectricWires>((_, node) =>
        node.Scaled(Stage.UnitsPerPixel).Add(new SortingGroup { Order = DrawOrder }));

    protected override void Start() => StartRoutine(PlayIdleAnim());

    IEnumerator PlayIdleAnim()
    {
        while (true)
        {
            yield return Wait.Seconds(IdleInterval);
            // Gathered afresh each round, since wires are laid and destroyed during play; if none
            // is at rest, the round passes without a draw.
            var edges = Node.AllBelow<ElectricWireEdgeArt>().Where(edge => edge.IsAtRest).ToList();
            if (edges.Count > 0)
                edges[World.EffectsRandom.Range(0, edges.Count)].PlayIdleAnim();
        }
    }
}
