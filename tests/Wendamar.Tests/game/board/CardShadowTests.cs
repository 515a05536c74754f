using SkiaSharp;

namespace Wendamar.Tests;

/// <summary>Each card throws a shadow on the cards under it, so that a covered card can be told at a glance.</summary>
public class CardShadowTests
{
    /// <summary>The lower card, covered in both boards: once from above and once from below, far from the spot.</summary>
    const string Lower = "card 0,0";

    public static TheoryData<string, float, float, int> Spots => new()
    {
        // Below the upper card's bottom edge, where its shadow falls away from the light.
        { "card 0,80", 0, -0.58f, Stage.Width },
        { "card 0,80", 0, -0.58f, Stage.Width / 3 },
        // Beside its left edge, towards the light, where only the rim close around the card darkens.
        { "card 30,60", -0.39f, -0.2f, Stage.Width },
        { "card 30,60", -0.39f, -0.2f, Stage.Width / 3 },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_card_darkens_the_card_under_it_beside_its_edge(string upper, float x, float y, int width)
    {
        using var game = Play.Level($"{Boards.Settings}; {Lower}; {upper}");
        var spot = game.Deck[1].Node.ToWorld(new(x, y, 0));
        float shaded = Brightness(game, spot, width);

        game.DealBoard($"{Boards.Settings}; {Lower}; card 0,-80");
        float open = Brightness(game, spot, width);

        Assert.False(game.Deck[0].IsFaceUp);
        Assert.True(shaded < open * 0.85f, $"The spot is {shaded:F0} beside the edge, {open:F0} without it.");
    }

    [Theory]
    [InlineData(Stage.Width)]
    [InlineData(Stage.Width / 3)]
    public void A_mirror_that_lies_covered_is_drawn_darker_and_brightens_once_uncovered(int width)
    {
        // The spot lies on the mirror, well below the reach of the upper card's shadow.
        using var game = Play.Level($"{Boards.Settings}; card 0,0 glass; card 0,80 is 8H", "7S");
        var spot = game.Deck[0].Node.ToWorld(new(0, -0.4f, 0));
        game.Wait(0.5f);
        float covered = Brightness(game, spot, width);

        game.PlayCards("8H");
        game.Wait(0.5f);
        float uncovered = Brightness(game, spot, width);
        Assert.True(covered < uncovered * 0.8f, $"The covered front is {covered:F0}, {uncovered:F0} once uncovered.");

        var picture = new DrawList();
        picture.Read(game.World.Scene);
        game.Step(10);
        Assert.False(picture.Read(game.World.Scene), "A board at rest was drawn again.");
    }

    [Theory]
    [InlineData("cards1", null)]
    [InlineData("mirror", "mirror")]
    [InlineData("bonus", "overlay")]
    [InlineData("book", "base")]
    public void Every_sprite_that_lies_among_the_cards_holds_the_whole_of_its_shadow(string atlas, string? only)
    {
        using var run = GameRun.Empty();
        var sprites = Atlas.Named(atlas).Sprites.Where(sprite => only is null || sprite.Name == only).ToList();
        Assert.NotEmpty(sprites);
        foreach (var sprite in sprites)
        {
            using var image = sprite.Rasterise(1);
            using var pixels = SKBitmap.FromImage(image);
            var edge = Enumerable.Range(0, pixels.Width).SelectMany(i => new[] { (i, 0), (i, pixels.Height - 1) })
                .Concat(Enumerable.Range(0, pixels.Height).SelectMany(j => new[] { (0, j), (pixels.Width - 1, j) }));
            byte most = edge.Max(point => pixels.GetPixel(point.Item1, point.Item2).Alpha);
            Assert.True(most <= 2, $"{sprite} is cut off at the edge of its box (alpha {most}).");
        }
    }

    /// <summary>The mean of red, green and blue at a world point, in a window of this width and the stage's shape.</summary>
    static float Brightness(GameRun game, Vector3 spot, int width)
    {
        float scale = (float)width / Stage.Width;
        var point = Camera.WorldToScreen(spot);
        using var picture = game.Render(width, (int)(Stage.Height * scale));
        var pixel = picture.GetPixel((int)(point.X * scale), (int)((Stage.Height - point.Y) * scale));
        return (pixel.Red + pixel.Green + pixel.Blue) / 3f;
    }
}
