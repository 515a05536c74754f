namespace Wendamar.Tools;

/// <summary>A level of several boards, and the change from one to the next.</summary>
static class MultiBoardShots
{
    public static void Shoot(Album album)
    {
        using var game = Play.Level(
            $"{Boards.Settings}; card is 8H; then; card is 9C; then; peak 4; row 5 at 0,210", "7S");
        album.Shoot(game, "first");
        game.Tap(game.Card("8H"));
        album.Film(game, ("closing", 0.12f), ("closed", 0.22f));
        game.Settle();
        game.Tap(game.Card("9C"));
        album.Film(game, ("opening-on-the-last", 0.55f), ("last", 2));
    }
}
