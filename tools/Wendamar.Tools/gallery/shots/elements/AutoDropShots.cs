/*
 * Films the cards that leave the board without being tapped, by playing the card that lies over
 * each. Each method has its own game, and the plays start from 7S, so 8H always follows. The
 * entrances of the bonus cards and the joker's hat are art started by hand on the board.
 */
namespace Wendamar.Tools;

/// <summary>The cards that leave by themselves: bonus cards, keys with their book, and jokers.</summary>
static class AutoDropShots
{
    const string Settings = "stack 12 stars 300,700,1100";

    public static void Shoot(Album album)
    {
        ShootBonus(album);
        ShootBook(album);
        ShootJoker(album);
    }

    static void ShootBonus(Album album)
    {
        // The bonus lies first in its column with 8H over it, so playing 8H uncovers it and sends
        // it off.
        using var game = Play.Level(
            $"{Settings}; peak 2 at 130,120; column 2 60 #1 bonus 3 #2 is 8H at -130,120", "7S");
        album.Shoot(game, "bonus");
        game.Tap(game.Card("8H"));
        album.Film(game, ("bonus-flying", 0.33f), ("bonus-throwing", 0.65f));
        game.Settle();

        var arrival = PBGame.Instance.PBBonusCardsArt(game.Board.TBoard);
        // The entrance is played alone with 3 cards, after Settle has let the first film's
        // movements end.
        arrival.StartRoutine(arrival.PlayEnter(3));
        album.Shoot(game, "bonus-arrival", after: 0.5f);
    }

    static void ShootBook(Album album)
    {
        // Each key lies under a card, 8H and then 9D, which follow each other from 7S. The first
        // key is filmed on its flight, and the second opens the book.
        using var game = Play.Level($"""
            {Settings}; row 2 130 at 0,150; card 0,160 book
            column 2 60 #1 key #2 is 8H at -150,-60; column 2 60 #1 key #2 is 9D at 150,-60
            """, "7S");
        album.Shoot(game, "book", after: 0.6f);
        game.Tap(game.Card("8H"));
        album.Film(game, ("key", 0.45f), ("key-flying", 0.4f), ("key-arrived", 0.33f));
        game.Tap(game.Card("9D"));
        album.Film(game, ("book-unlocking", 1.36f), ("book-open", 0.3f));
    }

    static void ShootJoker(Album album)
    {
        using var game = Play.Level(Boards.Row("2C"));
        var level = LevelText.Level($"{Settings}; peak 2 at 130,120; column 2 60 #1 joker #2 is 8H at -130,120");
        // The plain board only gets a game going; Enter then deals the real level with the
        // pre-game joker.
        game.Enter(level, joker: true);
        game.Settle();
        var hat = PBGame.Instance.PBPregameBoostJoker(game.Board.TBoard);
        // The hat stands where the opened card lies, so the joker seems to come out of it there.
        hat.Node.Position = game.Board.OpenedCard.Node.Position;
        hat.StartRoutine(hat.PlayEnter());
        album.Film(game, ("joker-hat", 0.4f), ("joker-let-out", 0.6f));
        game.Settle();
        game.SetOpenedCard("7S");
        album.Shoot(game, "joker", after: 0.6f);
        game.Tap(game.Card("8H"));
        album.Shoot(game, "joker-jumping", after: 0.6f);
    }
}
