/*
 * Plays one small level for each creature and shoots it at rest, refusing a tap, moving as cards
 * are played, and coming back on undo. The undo needs the move before it, so the order of the taps
 * has to stay.
 */
namespace Wendamar.Tools;

/// <summary>The ladybug and the rabbit, at rest and on the move.</summary>
static class CreatureShots
{
    public static void ShootLadybug(Album album)
    {
        using var game = Play.Level(
            "stack 9 stars 90,300,500; row 2 240 is 2S,8H ladybug at 0,100; row 3 is KD,10C,4H at 0,-80", "7S");
        album.Shoot(game, "rest");
        // Kept before any move, because the later search must pass over this card to find another
        // that the ladybug could block.
        var blocked = game.Board._crdblck_current_blockedCard!;
        game.Tap(blocked);
        album.Shoot(game, "refusing", after: 0.09f);
        game.Wait(1);
        // An opened joker lets that other card be played whatever its rank.
        game.SetOpenedCard("joker");
        game.Tap(game.Deck.First(card => card.CanBlocked() && card != blocked));
        album.Film(game, ("taking-off", 0.15f), ("leaving", 0.5f));
        game.Settle();
        game.Tap(game.Board.Undo.Btn);
        album.Shoot(game, "returning", after: 0.6f);
    }

    public static void ShootRabbit(Album album)
    {
        using var game = Play.Level(
            "stack 9 stars 90,300,500; card 0,150 rabbit; row 4 is 8H,9C,KD,2S #1,2 carrot at 0,-40", "7S");
        album.Shoot(game, "rest");
        game.Tap(game.Deck[0]);
        album.Shoot(game, "refusing", after: 0.15f);
        game.Tap(game.Card("8H"));
        // The waits add up to 0.3, 0.58 and 0.83 s after the tap on 8H.
        album.Film(game, ("carrot", 0.3f), ("bite", 0.28f), ("chewing", 0.25f));
        game.Settle();
        game.Tap(game.Card("9C"));
        album.Film(game, ("hop", 1), ("away", 0.3f), ("gone", 1));
        game.Tap(game.Board.Undo.Btn);
        album.Shoot(game, "returning", after: 0.2f);
    }
}
