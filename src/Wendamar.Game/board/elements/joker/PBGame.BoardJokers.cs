/*
 * Offers the pre-game joker's entrance as a template.
 */
namespace Wendamar;

sealed partial class PBGame
{
    public Template<PregameBoostJoker> PBPregameBoostJoker { get; } = PregameBoostJoker.Build;
}
