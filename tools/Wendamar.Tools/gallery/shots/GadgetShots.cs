/*
 * Deals small hand-written boards and sets off what lies on them with a single tap, then films
 * what follows. Each method starts its own game with 7S open, so that 8H can be played at once.
 */
namespace Wendamar.Tools;

/// <summary>Bombs, the randomizer and the wires, at rest and going off.</summary>
static class GadgetShots
{
    const string Settings = "stack 12 stars 90,300,500";

    public static void ShootBomb(Album album)
    {
        // The bombs stand at 5, 12, 1 and 4, so one turn of the stack is enough for the one at 1,
        // while the rest still have turns left.
        using var game = Play.Level(
            $"""
            {Settings}; column 2 60 #1 bomb 5 at 0,180
            row 5 90 is 2S,QH,10D,4C,KS #2 bomb 12 #3 bomb 1 #4 bomb 4
            """,
            "7S");
        album.Shoot(game, "rest", after: 0.5f);
        game.TapStack();
        album.Film(game, ("counting", 0.35f), ("blast", 0.3f), ("stack-flies", 0.2f), ("after", 1.5f));
    }

    public static void ShootRandomizer(Album album)
    {
        using var game = Play.Level(
            $"{Settings}; column 2 60 #1 randomizer at 0,180; row 5 90 is 2S,8H,10D,4C,KS #2 randomizer at 0,-120",
            "7S");
        album.Shoot(game, "rest", after: 1);
        game.Tap(game.Card("8H"));
        album.Film(game, ("cube", 0.2f), ("burst", 0.4f), ("flips", 0.2f), ("after", 1));
    }

    public static void ShootWires(Album album)
    {
        using var game = Play.Level(
            $"{Settings}; card -190,-100 -60,80,10 90,-60 200,150,-12 is 8H,2S,QD,10C wire a; card -180,200", "7S");
        album.Shoot(game, "rest");
        // The start of a crackle is awaited as a state, not a time: the first edge that leaves its
        // rest ends the wait.
        game.WaitUntil(() => game.All<ElectricWireEdgeArt>().Exists(wire => !wire.IsAtRest));
        album.Shoot(game, "crackle", after: 0.15f);
        game.Tap(game.Card("8H"));
        album.Film(game, ("burning", 0.16f), ("current", 0.3f), ("after", 1.5f));
    }
}
