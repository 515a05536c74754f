/*
 * Hands WDGame the builder that crdblckLevelStart calls to spawn the ladybug.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<BettleArt> PBBettleArt { get; } = BettleArt.Build;
}
