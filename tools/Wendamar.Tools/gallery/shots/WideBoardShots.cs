/*
 * Films boards whose elements act on the whole layout: fans that blow clouds away, cards that
 * scroll in, and levels of several boards. Each method writes its boards as text and chooses the
 * cards so that they can be played in one run from 7S.
 */
namespace Wendamar.Tools;

/// <summary>The elements that shape a whole board: the locker, scrolling, and several boards in one level.</summary>
static class WideBoardShots
{
    public static void ShootLocker(Album album)
    {
        // 8H, 9C, 10D and JS follow 7S in order and bring one card of each suit, so each play
        // serves another of the four fans.
        using var game = Play.Level(
            $"{Boards.Settings}; peak 4 at 0,150 clouded; fans suits at 0,-60; row 6 is 8H,9C,10D,JS,2C,4D at 0,-190",
            opened: "7S");
        album.Shoot(game, "suits");
        game.Tap(game.Card("8H"));
        album.Film(game, ("flight", 0.3f), ("fan", 0.85f));
        // Three suits are now played, which leaves only the fan for spades.
        game.PlayCards("9C 10D");
        album.Shoot(game, "one-fan-left", after: 2);
        game.Tap(game.Card("JS"));
        album.Film(game, ("blown-away", 1.5f), ("clear", 2));

        game.Enter(LevelText.Level($"""
            {Boards.Settings}; column 3 at 200,150 clouded; fans A,8,10,Q at -230,100 vertical
            row 4 is AS,8H,10D,QC at -10,150
            """));
        game.Settle();
        // The new level deals an opened card of its own, so 7S is set again to let 8H be played.
        game.SetOpenedCard("7S");
        album.Shoot(game, "ranks");
        game.Tap(game.Card("8H"));
        album.Shoot(game, "rank-flight", after: 0.3f);
    }

    public static void ShootScrolling(Album album)
    {
        using var game = Play.Level($"""
            {Boards.Settings}; wide; card -240,0 is 8H
            row 6 is 9C,10D,QH,4S,AD,5C at 130,0 #2,3,4 scrolling; peak 2 at 90,190 #1 scrolling; card 420,190
            """, "7S");
        // The direction is set by hand, so that one of the scrolling cards points down.
        game.Card("QH").UpdateIsScrolling(GameCard.EScrollingState.Down);
        album.Shoot(game, "wide", after: 0.3f);
        game.Tap(game.Card("8H"));
        album.Film(game, ("rolling", 0.15f), ("all-in", 1));
    }

    public static void ShootMultiBoard(Album album)
    {
        // The word then parts the level into three boards. The first two have one card each, 8H
        // and 9C, so a single play clears each and moves on to the next.
        using var game = Play.Level(
            $"{Boards.Settings}; card is 8H; then; card is 9C; then; peak 4; row 5 at 0,210", "7S");
        album.Shoot(game, "first");
        game.Tap(game.Card("8H"));
        album.Film(game, ("closing", 0.12f), ("closed", 0.5f));
        game.Settle();
        game.Tap(game.Card("9C"));
        album.Film(game, ("opening-on-the-last", 1), ("last", 2));
    }
}
