namespace Wendamar.Tools;

/// <summary>The randomizer at rest, and giving the other cards new values.</summary>
static class RandomizerShots
{
    public static void Shoot(Album album)
    {
        using var game = Play.Level(
            """
            stack 12 stars 90,300,500; column 2 60 #1 randomizer at 0,180
            row 5 90 is 2S,8H,10D,4C,KS #2 randomizer at 0,-120
            """,
            "7S");
        album.Shoot(game, "rest", after: 1);
        game.Tap(game.Card("8H"));
        album.Film(game, ("cube", 0.2f), ("burst", 0.4f), ("flips", 0.2f), ("after", 1));
    }
}
