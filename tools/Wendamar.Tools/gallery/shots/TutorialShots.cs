/*
 * Photographs the hints a new player meets: the first level's text, the pointing hand, the undo
 * offer and each introduction in Introductions.All, every one in a fresh game.
 */
namespace Wendamar.Tools;

/// <summary>What a new player is shown, each on the level that shows it.</summary>
static class TutorialShots
{
    public static void Shoot(Album album)
    {
        ShootHand(album);
        ShootUndo(album);
        foreach (var (level, name) in Introductions.All)
        {
            using var game = Play.Dealing(level, coins: 2400);
            game.WaitForTutorial();
            // Two digits keep the pictures in level order: level 7 begins with 07.
            album.Shoot(game, $"{level:00}-{name.ToLowerInvariant()}");
        }
    }

    static void ShootHand(Album album)
    {
        using (var first = Play.Shipped(1, coins: 2000))
        {
            album.Shoot(first, "start-text", after: 0.9f);
        }

        using var game = Play.Shipped(2, coins: 2000);
        game.PlayCards("4S 5D 6C");
        game.WaitFor<PointingHand>();
        album.Shoot(game, "hand-at-stack", after: 0.5f);
    }

    static void ShootUndo(Album album)
    {
        using var game = GameRun.OnMap(level: 8, arrange: GameRun.ForgetUndo);
        // With 7S open, both 8H and 6D could be played, so turning the stack misses a move and
        // calls up the undo tutorial.
        game.DealBoard(Boards.Row("8H", "2C", "6D"), opened: "7S");
        game.TapStack();
        album.Shoot(game, "missed-move", after: 0.15f);
        game.WaitForTutorial();
        album.Shoot(game, "undo");
    }
}
