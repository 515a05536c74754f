/*
 * Checks the renderer that prepares sprites ahead of need while drafts fill in for them. The
 * drawing tests take a picture from the game's own render as the standard, then draw into a second
 * bitmap until the two agree byte for byte. The others cover art that cannot be drawn and the
 * completeness of the list of foreseen sprites.
 */
using System.Text;
using SkiaSharp;

namespace Wendamar.Tests;

public class DrawingAheadTests
{
    /// <summary>
    /// Bounds the wait, so that a renderer which stays provisional fails the test rather than
    /// hanging it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void Drafts_give_way_to_the_very_same_picture_at_every_size()
    {
        using var game = GameRun.OnMap(level: 17);
        var list = new DrawList();
        list.Read(game.World.Scene);
        using var renderer = new Renderer(foreseen: [.. Atlas.Named("map").Sprites]);

        foreach (var fit in (StageFit[])[new(200, 360), new(400, 720)])
        {
            using var expected = game.Render(fit.WindowWidth, fit.WindowHeight);
            using var shown = new SKBitmap(expected.Info);
            using var canvas = new SKCanvas(shown);
            // The same renderer serves both sizes, so the second round also shows that pictures
            // made for the first are not kept in use.
            renderer.Sharpen(fit);
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    // Drawing belongs inside the wait: IsProvisional is read after each draw, and
                    // the last draw leaves the finished picture in the bitmap.
                    renderer.Draw(canvas, list, fit);
                    return !renderer.IsProvisional;
                },
                Patience));
            Assert.Equal(expected.Bytes, shown.Bytes);
        }
    }

    [Fact]
    public void A_large_sprite_gets_its_own_pixels_while_other_sprites_go_up_in_every_frame()
    {
        const int Others = 3000;
        var svg = new StringBuilder("""<svg xmlns="http://www.w3.org/2000/svg">""");
        svg.Append("""<g id="large" data-box="0 0 500 500"><rect width="500" height="500" fill="#243c7a"/>""")
            .Append("""<circle cx="250" cy="250" r="180" fill="none" stroke="#f2c230" stroke-width="3"/></g>""");
        // Each sprite has its own id and heights run from 1 to 19 in turn, so every frame brings a
        // sprite not shown before, of another size than the last.
        for (int each = 0; each < Others; each++)
            svg.Append($"""<rect id="other-{each}" data-box="0 0 20 20" width="20" height="{1 + each % 19}"/>""");
        var atlas = new Resources(_ => Encoding.UTF8.GetBytes(svg.Append("</svg>").ToString())).Atlas("any");

        // The large sprite hides the small one that changes in every frame, which is drawn first.
        using var run = GameRun.Empty();
        var canvas = run.NewCanvas();
        var other = canvas.Picture(atlas["other-0"], 20);
        canvas.Picture(atlas["large"], 500);
        var fit = new StageFit(600, 1080);
        // Taken while other-0 is shown. Since the large sprite covers it, the later changes of the
        // small one do not alter the expected picture.
        using var expected = run.Render(fit.WindowWidth, fit.WindowHeight);

        var list = new DrawList();
        using var renderer = new Renderer(foreseen: [atlas["large"]]);
        using var shown = new SKBitmap(expected.Info);
        using var target = new SKCanvas(shown);
        int frame = 0;
        // The loop ends when the pictures agree or the small sprites run out. If the steady flow
        // of new sprites held up the large one, the bitmap would still differ and the assertion
        // below would fail.
        while (frame < Others && !shown.Bytes.AsSpan().SequenceEqual(expected.Bytes))
        {
            other.Sprite = atlas[$"other-{frame++}"];
            list.Read(run.World.Scene);
            renderer.Draw(target, list, fit);
            // Gives background work a moment between frames.
            Thread.Sleep(1);
        }

        Assert.Equal(expected.Bytes, shown.Bytes);
    }

    [Fact]
    public void Damaged_art_fails_in_the_frame_that_shows_it_and_not_in_the_background()
    {
        // The sprite refers to an id that the file does not define.
        const string Svg =
            """<svg xmlns="http://www.w3.org/2000/svg"><use id="torn" data-box="0 0 9 9" href="#gone"/></svg>""";
        var torn = new Resources(_ => Encoding.UTF8.GetBytes(Svg)).Atlas("any")["torn"];
        using var run = GameRun.Empty();
        run.NewCanvas().Picture(torn);
        var list = new DrawList();
        list.Read(run.World.Scene);
        // Foreseeing the torn sprite must not throw here; the error has to wait for Draw, where
        // the test expects it.
        using var renderer = new Renderer(foreseen: [torn]);
        using var surface = SKSurface.Create(new SKImageInfo(60, 108));

        Assert.Throws<KeyNotFoundException>(() => renderer.Draw(surface.Canvas, list, new StageFit(60, 108)));
    }

    [Fact]
    public void Every_sprite_is_foreseen()
    {
        var all = Directory.GetFiles(Path.Combine(Resources.PackagedFolder, "art"))
            .SelectMany(file => Device.Content.Atlas(Path.GetFileNameWithoutExtension(file)).Sprites);

        // Except leaves the sprites that are packaged but not foreseen, and the failure message
        // names them.
        Assert.Empty(all.Except(Art.InOrderOfNeed(Device.Content)));
    }
}
