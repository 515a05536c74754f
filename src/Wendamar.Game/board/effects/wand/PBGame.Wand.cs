/*
 * Gives PBGame the builders of the sweeping wand and the card highlight.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<ClearBoardArt> PBClearBoardArt { get; } = ClearBoardArt.Build;

    public Template<CardHighLightEffect> PBCardHighLightEffect { get; } = CardHighLightEffect.Build;
}
