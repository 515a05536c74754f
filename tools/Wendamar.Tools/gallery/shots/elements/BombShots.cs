/*
 * Deals one level whose four bombs start from different counts, takes a still, then taps the stack
 * once and films the frames that follow that single tap.
 */
namespace Wendamar.Tools;

/// <summary>Bombs at rest, counting down and going off.</summary>
static class BombShots
{
    public static void Shoot(Album album)
    {
        using var game = Play.Level(
            """
            stack 12 stars 90,300,500; column 2 60 #1 bomb 5 at 0,180
            row 5 90 is 2S,QH,10D,4C,KS #2 bomb 12 #3 bomb 1 #4 bomb 4
            """,
            "7S");
        album.Shoot(game, "rest", after: 0.5f);
        game.TapStack();
        album.Film(game, ("counting", 0.35f), ("blast", 0.3f), ("stack-flies", 0.2f), ("after", 1.5f));
    }
}
