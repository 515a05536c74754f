/*
 * Supplies the templates for the rabbit and its flying carrots.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<Rabbit> PBRabbitArt { get; } = Rabbit.Build;

    public Template<RabbitCollectedFlyingItem> PBRabbitCollectedArt { get; } = RabbitCollectedFlyingItem.Build;
}
