/*
 * Offers the builders of the book and its keys as templates.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<Box> PBBox { get; } = Box.Build;

    public Template<Key> PBKey { get; } = Key.Build;

    public Template<KeyFlying> PBKeyFlying { get; } = KeyFlying.Build;
}
