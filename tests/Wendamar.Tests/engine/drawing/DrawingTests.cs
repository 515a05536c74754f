/*
 * Draws small scenes and reads pixels back to check order, clipping, fill modes, text fitting and
 * effects, and counts the frames that ask for drawing. Most tests build on one empty run made
 * afresh for each case; the sprite test paints straight onto a bitmap instead.
 */
using SkiaSharp;

namespace Wendamar.Tests;

public sealed class DrawingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    readonly GameRun _run = GameRun.Empty();

    /// <summary>
    /// The cases come from the art folder, so a new atlas is tested without being named here.
    /// </summary>
    public static TheoryData<string> Atlases => [.. Directory
        .GetFiles(Path.Combine(Resources.PackagedFolder, "art"), "*.svg")
        .Select(file => Path.GetFileNameWithoutExtension(file))];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Order_numbers_count_inside_a_group_and_escape_a_canvas()
    {
        var canvas = _run.NewCanvas(order: 10);
        var group = canvas.Child("group").Sized(100, 100).Add(new SortingGroup { Order = 5 });
        // The 999 lifts red above blue, which is added later, but only within the group. Against
        // the green fill the group's own number counts: 5 loses to the canvas's 10, 11 beats it,
        // and 12 on the green wins again.
        group.Node.Fill(Red).Order = 999;
        group.Node.Fill(Blue);
        var plain = canvas.Fill(Green);
        Assert.Equal(SKColors.Lime, PixelAt(0, 0));

        group.Order = 11;
        Assert.Equal(SKColors.Red, PixelAt(0, 0));

        plain.Order = 12;
        Assert.Equal(SKColors.Lime, PixelAt(0, 0));
    }

    [Fact]
    public void Clips_nest_and_group_alpha_multiplies()
    {
        var canvas = _run.NewCanvas();
        canvas.Fill(Color.Black);
        var outer = canvas.Child("outer").Sized(100, 400).Faded(0.5f).Add<Clip>().Node;
        var inner = outer.Child("inner").Sized(400, 100).Add<Clip>().Node;
        // Enlarged tenfold, the fill reaches past both clips, so that only they bound what is
        // seen.
        inner.Fill(Red.WithAlpha(0.5f)).Scaled(10);

        // Half of the group's alpha times half of the fill's is a quarter, and 255 / 4 is about
        // 64.
        Assert.InRange(PixelAt(0, 0).Red, 62, 66);
        // The first point lies inside the wide inner clip but outside the narrow outer one, the
        // second the other way round. Either would be red if the clips did not intersect.
        Assert.Equal([SKColors.Black, SKColors.Black], [PixelAt(80, 0), PixelAt(0, 80)]);
    }

    /// <summary>
    /// The marks stand for top left, top right, bottom left and bottom right. A bar at 0.5 fills
    /// the left half; a radial fill goes clockwise from the top, so 0.75 leaves out only the top
    /// left. Tiled ignores the amount.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Bar, 0.5f, "#.#.")]
    [InlineData(ImageMode.Radial, 0.25f, ".#..")]
    [InlineData(ImageMode.Radial, 0.75f, ".###")]
    [InlineData(ImageMode.Tiled, 0, "####")]
    public void An_image_fills_the_quarters_that_its_mode_and_amount_say(ImageMode mode, float amount, string quarters)
    {
        var image = _run.NewCanvas().Picture(Art.Ui["square"], 200).Tinted(Red);
        (image.Mode, image.FillAmount) = (mode, amount);

        SKColor[] seen = [PixelAt(-40, 40), PixelAt(40, 40), PixelAt(-40, -40), PixelAt(40, -40)];

        Assert.Equal(quarters, string.Concat(seen.Select(pixel => pixel == SKColors.Red ? '#' : '.')));
    }

    [Theory]
    [InlineData("A label that is far too long for its place", false)]
    [InlineData("Many words that wrap into lines and still would not fit without shrinking a good deal", true)]
    public void Text_never_spills_out_of_its_rectangle(string words, bool wraps)
    {
        _run.NewCanvas().Text(words, new TextStyle(60, Red) { Wraps = wraps }, 200, 80);

        using var picture = _run.Render();
        // Red above 128 counts as ink, which passes over the faint edges of smoothed letters.
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128).Select(pixel => pixel.Index).ToList();

        Assert.NotEmpty(inked);
        // An index splits into column and row by the stage's width. The box of 200 by 80 is
        // centred on (300, 540), so ink may lie 100 and 40 away, with one pixel allowed for
        // rounding.
        Assert.All(inked, index =>
            Assert.True(Math.Abs(index % Stage.Width - 300) <= 101 && Math.Abs(index / Stage.Width - 540) <= 41));
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_frame_and_a_steady_frame_allocates_nothing()
    {
        var canvas = _run.NewCanvas();
        var hidden = canvas.Picture(Art.Icons["coin"]).Faded(0).Looping((loop, coin) => loop.Bob(coin));
        canvas.Label("12", 30, 100);
        var list = new DrawList();
        bool Frame()
        {
            _run.World.Step(GameRun.SteadyFrame);
            return list.Read(_run.World.Scene);
        }

        // The first frame counts as a change because the list is new. After that the coin still
        // bobs, but at alpha 0 its motion must not ask for drawing.
        Assert.Equal([true, false, false], [Frame(), Frame(), Frame()]);

        hidden.Faded(1);
        // Once visible, the bobbing coin changes the picture in both frames.
        Assert.Equal([true, true], [Frame(), Frame()]);
        Assert.Equal(0, Allocation.Of(() => Frame()));
    }

    [Fact]
    public void An_effect_plays_until_its_last_particle_dies_and_leaves_the_shared_generator_alone()
    {
        var effect = _run.NewCanvas().Particles(Effects.Sparkles with { Lifetime = 0.1f });
        // The child emits for 0.3 seconds and its particles live another 0.3, so the last dies at
        // about 0.6. The checks at 0.5 and 0.7 fall on either side.
        effect.Node.Particles(Effects.Trail with { Duration = 0.3f, Lifetime = 0.3f });
        ulong shared = _run.World.Random.State;

        effect.Play();
        _run.Wait(0.5f);
        Assert.True(effect.IsPlaying);
        _run.Wait(0.2f);

        Assert.False(effect.IsPlaying);
        // An unchanged state shows that the particles drew no numbers from the world's generator,
        // which would shift all later results.
        Assert.Equal(shared, _run.World.Random.State);
    }

    [Theory]
    [MemberData(nameof(Atlases))]
    public void Every_sprite_draws_something(string atlas)
    {
        const int Side = 48;
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        foreach (var sprite in Atlas.Named(atlas).Sprites)
        {
            // Without clearing, pixels of the sprite before would let an empty one pass.
            canvas.Clear();
            canvas.SetMatrix(SKMatrix.CreateScale(Side / sprite.Size.X, Side / sprite.Size.Y));
            // The translation acts on the sprite first: its corner moves to the origin, and the
            // scale then fits it to the bitmap.
            canvas.Translate(-sprite.Bounds.Left, -sprite.Bounds.Top);
            sprite.Paint(canvas);
            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), $"{sprite} is empty.");
        }
    }

    /// <summary>
    /// Takes an offset from the stage's centre with y pointing up, hence the minus. Each call
    /// renders anew, so changes made between two calls are seen.
    /// </summary>
    SKColor PixelAt(int x, int y)
    {
        using var picture = _run.Render();
        return picture.GetPixel(Stage.Width / 2 + x, Stage.Height / 2 - y);
    }
}
