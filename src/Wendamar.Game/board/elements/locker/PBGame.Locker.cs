/*
 * Supplies the builders with which crdlckr_levelstart spawns the clouds and fans.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<OnCardsLocker> PBOnCardsLocker { get; } = OnCardsLocker.Build;
    public Template<CardsLocker> PBCardsLocker { get; } = CardsLocker.Build;
}
