/*
 * Plays one game from a refused tap through both carrots to an undo, taking pictures between the
 * moves.
 */
namespace Wendamar.Tools;

/// <summary>The rabbit eating its carrots, leaving, and coming back with an undo.</summary>
static class RabbitShots
{
    public static void Shoot(Album album)
    {
        using var game = Play.Level(
            "stack 9 stars 90,300,500; card 0,150 rabbit; row 4 is 8H,9C,KD,2S #1,2 carrot at 0,-40", "7S");
        album.Shoot(game, "rest");
        game.Tap(game.Deck[0]);
        album.Shoot(game, "refusing", after: 0.15f);
        game.Tap(game.Card("8H"));
        album.Film(game, ("carrot", 0.3f), ("bite", 0.28f), ("chewing", 0.25f));
        game.Settle();
        // 8H and 9C carry the only two carrots, so this move takes the last one, and the film of
        // the rabbit leaving must start here.
        game.Tap(game.Card("9C"));
        album.Film(game, ("hop", 1), ("away", 0.3f), ("gone", 1));
        game.Tap(game.Board.Undo.Btn);
        album.Shoot(game, "returning", after: 0.2f);
    }
}
