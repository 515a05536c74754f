/*
 * Supplies the template from which WDGame builds the board counter and curtain.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<MultiBoard> PBMultiBoardArt { get; } = MultiBoard.Build;
}
