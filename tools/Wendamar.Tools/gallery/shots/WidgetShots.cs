/*
 * Takes the widget sampler through its states in one run: at rest, typing, scrolled, with a list
 * dropped down, and with confetti.
 */
namespace Wendamar.Tools;

/// <summary>The shared widgets, at rest and in use.</summary>
static class WidgetShots
{
    public static void Shoot(Album album)
    {
        using var run = WidgetSampler.Run();
        album.Shoot(run, "at-rest", after: 0.5f);

        run.Type(run.WaitFor<TextField>(), "Zoë of the garden");
        // Six presses to the left from the end select exactly the last word.
        for (int i = 0; i < "garden".Length; i++)
            run.Press(EditKey.Left, selecting: true);
        run.ScrollTo(run.All<Text>().Single(text => text.Value == "Row 12"));
        album.Shoot(run, "typing-and-scrolled");

        run.Tap("Spades");
        album.Shoot(run, "drop-down", after: 0.3f);

        run.Back();
        run.Tap("PLAY");
        album.Shoot(run, "confetti", after: 0.4f);
    }
}
