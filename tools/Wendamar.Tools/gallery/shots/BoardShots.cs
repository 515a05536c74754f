/*
 * Shoots a small made-up level while it is dealt, played and run dry, then a one-card level as it
 * is won, and last a shipped level. Each part plays a game of its own, so none depends on the
 * state another leaves.
 */
namespace Wendamar.Tools;

/// <summary>A plain level from the deal to its end, and one of the game's own.</summary>
static class BoardShots
{
    const string Peaks = """
        stack 18 stars 90,300,500
        peak 3 is 2S,3H,4C,9C,QH,8D at -130,130
        peak 3 is 5S,6H,7C,KD,10H,JC at 130,130
        arc 7 300 60 inward is AS,AC,AD,AH,2C,2D,5H at 0,-90
        """;

    public static void Shoot(Album album)
    {
        ShootPlay(album);
        ShootWin(album);

        using var game = Play.Shipped(level: 96, coins: 12500);
        album.Shoot(game, "level-96");
    }

    static void ShootPlay(Album album)
    {
        using var game = Play.Level(Peaks, opened: "7S", coins: 12500);
        album.Shoot(game, "dealt");
        game.PlayCards("8D 9C");
        game.Tap(game.Card("10H"));
        game.Wait(0.3f);
        game.Tap(game.Card("JC"));
        // The waits add up: this picture comes 0.12 s after the tap on JC, the next 0.32 s after
        // it.
        album.Shoot(game, "run", after: 0.12f);
        album.Shoot(game, "landing", after: 0.2f);
        game.Settle();
        // Four cards were played, 8D, 9C, 10H and JC; three moves are taken back before the stack
        // is drawn empty.
        game.Undo(3);
        game.Level.TookLive = true;
        game.Board.EndTheGameIns.UpdateLives();
        game.Draw(game.Stack.Count);
        album.Shoot(game, "out-of-moves");

        game.Enter(LevelText.Level(Peaks));
        album.Shoot(game, "dealing", after: 0.15f);
    }

    static void ShootWin(Album album)
    {
        // The level holds one card, and 8H follows the opened 7S, so a single tap wins.
        using var game = Play.Level("stack 12 stars 300,700,1100; card is 8H", opened: "7S", coins: 12500);
        game.Tap(game.Card("8H"));
        game.WaitFor<LevelClearedArt>();
        // Each wait starts at the picture before, so these fall 0.25, 0.95 and 1.75 s after the
        // art appears.
        album.Film(game, ("cleared-banner", 0.25f), ("cleared-show", 0.7f), ("cleared-stars", 0.8f));
    }
}
