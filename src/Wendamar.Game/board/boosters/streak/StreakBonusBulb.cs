/*
 * Lays a lit picture over an unlit one on the same node; the meter shows the state by activating
 * one of them, and a new bulb starts unlit.
 */
namespace Wendamar;

/// <summary>One card's light on the streak meter.</summary>
sealed class StreakBonusBulb : Component
{
    public const float Width = 25;

    public Node On = null!;
    public Node Off = null!;

    public static StreakBonusBulb Build(Node parent) => parent.Spawn<StreakBonusBulb>((bulb, node) =>
    {
        bulb.Off = node.Picture(Art.Board["bulb-off"]).Node;
        bulb.On = node.Picture(Art.Board["bulb-on"]).Hidden().Node;
        bulb.On.Add<Animator>().State("light").Punch(bulb.On, 1.5f).AtStart();
    });
}
