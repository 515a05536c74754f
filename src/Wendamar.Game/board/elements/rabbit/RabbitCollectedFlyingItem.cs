namespace Wendamar;

/// <summary>A carrot on its way from a played card to the rabbit.</summary>
sealed class RabbitCollectedFlyingItem : Component
{
    /// <summary>Like the carrot on the card.</summary>
    const float Tilt = -35;

    public Node Carrot = null!;

    public static RabbitCollectedFlyingItem Build(Node parent) => parent.Spawn<RabbitCollectedFlyingItem>((it, node) =>
    {
        node.OnLayer(EDepthSorting.ONBOARD);
        it.Carrot = node.Pixels().Child("carrot");
        it.Carrot.Particles(Effects.Trail with { Rate = 40 }, playsOnEnable: true);
        it.Carrot.Picture(Rabbit.Sprites["carrot"]);
    });

    public void ResetFlying() => Carrot.At(CardCanCollected.Place.X, CardCanCollected.Place.Y).Scaled(1).Turned(Tilt);
}
