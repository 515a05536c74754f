/*
 * Gives PBGame the builders of the flying card and the extra cards' entrance.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<DroppedCardArt> PBExtraCardsDroppedCardArt { get; } = DroppedCardArt.Build;

    public Template<BonusCardsArt> PBBonusCardsArt { get; } = BonusCardsArt.Build;
}
