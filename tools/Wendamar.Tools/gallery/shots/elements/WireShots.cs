namespace Wendamar.Tools;

/// <summary>Wired cards at rest, and the current that a move sends through them.</summary>
static class WireShots
{
    public static void Shoot(Album album)
    {
        using var game = Play.Level(
            """
            stack 12 stars 90,300,500
            card -190,-100 -60,80,10 90,-60 200,150,-12 is 8H,2S,QD,10C wire a; card -180,200
            """,
            "7S");
        album.Shoot(game, "rest");
        game.WaitUntil(() => game.All<ElectricWireEdgeArt>().Exists(wire => !wire.IsAtRest));
        album.Shoot(game, "crackle", after: 0.15f);
        game.Tap(game.Card("8H"));
        album.Film(game, ("burning", 0.16f), ("current", 0.3f), ("after", 1.5f));
    }
}
