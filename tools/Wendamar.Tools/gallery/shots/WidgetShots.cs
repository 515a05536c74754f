namespace Wendamar.Tools;

/// <summary>The shared widgets, at rest and in use.</summary>
static class WidgetShots
{
    public static void Shoot(Album album)
    {
        using var run = new GameRun(start: world => world.Scene.Root.Spawn("sampler", WidgetSampler.Build));
        run.Wait(0.5f);
        album.Shoot(run, "at-rest");

        run.Type(run.WaitFor<TextField>(), "Zoë of the garden");
        for (int i = 0; i < "garden".Length; i++)
            run.Press(EditKey.Left, selecting: true);
        run.ScrollTo(run.All<Text>().Single(text => text.Value == "Row 12"));
        album.Shoot(run, "typing-and-scrolled");

        run.Tap("Spades");
        run.Wait(0.3f);
        album.Shoot(run, "drop-down");

        run.Back();
        run.Tap("PLAY");
        run.Wait(0.4f);
        album.Shoot(run, "confetti");
    }
}
