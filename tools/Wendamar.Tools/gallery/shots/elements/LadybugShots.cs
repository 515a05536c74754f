/*
 * Drives one game through a refused tap, a move that sends the ladybug off and an undo, with
 * stills between; each step starts from the state that the last one left.
 */
namespace Wendamar.Tools;

/// <summary>The ladybug refusing a tap, leaving, and coming back with an undo.</summary>
static class LadybugShots
{
    public static void Shoot(Album album)
    {
        using var game = Play.Level(
            "stack 9 stars 90,300,500; row 2 240 is 2S,8H ladybug at 0,100; row 3 is KD,10C,4H at 0,-80", "7S");
        album.Shoot(game, "rest");
        var blocked = game.Board._crdblck_current_blockedCard!;
        game.Tap(blocked);
        album.Shoot(game, "refusing", after: 0.09f);
        game.Wait(1);
        game.SetOpenedCard("joker");
        // Leaves out the card of the refused tap.
        game.Tap(game.Deck.First(card => card.CanBlocked() && card != blocked));
        album.Film(game, ("taking-off", 0.15f), ("leaving", 0.5f));
        game.Settle();
        game.Tap(game.Board.Undo.Btn);
        album.Shoot(game, "returning", after: 0.6f);
    }
}
