namespace Wendamar.Harness;

/// <summary>Ways onto a board that is dealt and waits for the first move.</summary>
static class Play
{
    /// <summary>Enough for any number of undos and boosters.</summary>
    public const int Fortune = 100_000;

    /// <summary>A level at which no timed event has begun.</summary>
    public const int QuietLevel = 8;

    /// <summary>Plays a board written in the level language, as level 100: all aids shown, and no tutorial.</summary>
    /// <inheritdoc cref="GameRun.DealBoard"/>
    /// <param name="reached">The player's opened level, which decides the timed events.</param>
    public static GameRun Level(
        string board,
        string? opened = null,
        string stack = "",
        int coins = Fortune,
        int reached = QuietLevel,
        int seed = 1)
    {
        var game = GameRun.OnMap(reached, coins, device: new Device { Seed = seed });
        game.DealBoard(board, opened, stack);
        return game;
    }

    /// <summary>Plays these cards, with the usual settings, after the chosen pre-game boosters have acted.</summary>
    public static GameRun Boosted(string cards, bool joker = false, bool wand = false)
    {
        var game = Level(Boards.Row("2C"));
        game.DealBoard($"{Boards.Settings}; {cards}", joker: joker, wand: wand);
        return game;
    }

    /// <summary>Plays one of the game's own levels, reached as a player would, and past its tutorials.</summary>
    public static GameRun Shipped(int level, int coins = Fortune, int seed = 1)
    {
        var game = Dealing(level, coins, seed);
        game.Settle();
        return game;
    }

    /// <summary>One of the game's own levels as the cover lifts, before its deal and its tutorials.</summary>
    public static GameRun Dealing(int level, int coins = Fortune, int seed = 1)
    {
        var game = GameRun.Returning(level, coins, device: new Device { Seed = seed });
        if (level > 1)
        {
            game.SettleOnMap();
            game.StartLevel();
        }
        game.WaitUntil(() => game.Shows<WDGame>() && game.IsUncovered);
        return game;
    }
}
