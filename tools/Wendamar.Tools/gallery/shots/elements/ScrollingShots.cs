/*
 * Deals a wide board with rolling cards, takes a still of it, then plays 8H and films what
 * follows.
 */
namespace Wendamar.Tools;

/// <summary>A board wider than the stage, and cards whose values roll.</summary>
static class ScrollingShots
{
    public static void Shoot(Album album)
    {
        using var game = Play.Level($"""
            {Boards.Settings}; wide; card -240,0 is 8H
            row 6 is 9C,10D,QH,4S,AD,5C at 130,0 #2,3,4 scrolling; peak 2 at 90,190 #1 scrolling; card 420,190
            """, "7S");
        // Sets the state of QH by hand, as the level text only says that it scrolls.
        game.Card("QH").UpdateIsScrolling(GameCard.EScrollingState.Down);
        album.Shoot(game, "wide", after: 0.3f);
        game.Tap(game.Card("8H"));
        album.Film(game, ("rolling", 0.15f), ("all-in", 1));
    }
}
