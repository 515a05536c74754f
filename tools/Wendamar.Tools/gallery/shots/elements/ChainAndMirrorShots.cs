/*
 * Deals chained, unchained and glass cards together and plays one card, 8H, so that a single move
 * runs through all the stills; the last waits until the board has settled.
 */
namespace Wendamar.Tools;

/// <summary>Chains and mirrors, before, during and after the move that changes them.</summary>
static class ChainAndMirrorShots
{
    public static void Shoot(Album album)
    {
        using var game = Play.Level("""
            stack 12 stars 300,700,1100
            peak 2 100 is 2S,QH,10C #1,2 chained #3 unchained at 0,190
            row 3 100 is 2S,8H #1,3 glass at 0,-40
            """, "7S");
        album.Shoot(game, "before");
        game.Tap(game.Card("8H"));
        album.Shoot(game, "glint", after: 0.1f);
        album.Shoot(game, "burst", after: 0.22f);
        game.Settle();
        album.Shoot(game, "after");
    }
}
