/*
 * Binds the tutorial overlay's builder to the template that WDGame calls.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<FullscreenTutorial> FullscreenTutorial { get; } = Wendamar.FullscreenTutorial.Build;
}
