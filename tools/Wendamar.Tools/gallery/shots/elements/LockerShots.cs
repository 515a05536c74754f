/*
 * Shows the clouds over two boards in turn, first with fans of suits and then with fans of ranks.
 * Each board is shot at rest and then played, and the pictures depend on the moves made before
 * them.
 */
namespace Wendamar.Tools;

/// <summary>The clouds, and the fans of suits or ranks that blow them away.</summary>
static class LockerShots
{
    public static void Shoot(Album album)
    {
        using var game = Play.Level(
            $"{Boards.Settings}; peak 4 at 0,150 clouded; fans suits at 0,-60; row 6 is 8H,9C,10D,JS,2C,4D at 0,-190",
            opened: "7S");
        album.Shoot(game, "suits");
        game.Tap(game.Card("8H"));
        album.Film(game, ("flight", 0.3f), ("fan", 0.85f));
        game.PlayCards("9C 10D");
        album.Shoot(game, "one-fan-left", after: 2);
        game.Tap(game.Card("JS"));
        album.Film(game, ("blown-away", 1.5f), ("clear", 2));

        // The same game is dealt a second board, so nothing from the first carries on into these
        // shots.
        game.DealBoard($"""
            {Boards.Settings}; column 3 at 200,150 clouded; fans A,8,10,Q at -230,100 vertical
            row 4 is AS,8H,10D,QC at -10,150
            """, opened: "7S");
        album.Shoot(game, "ranks");
        game.Tap(game.Card("8H"));
        album.Shoot(game, "rank-flight", after: 0.3f);
    }
}
