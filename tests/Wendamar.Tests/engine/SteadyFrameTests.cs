/*
 * Runs a sample of widgets under a resting pointer and checks that its frames neither change the
 * draw list nor allocate.
 */
namespace Wendamar.Tests;

public class SteadyFrameTests
{
    [Fact]
    public void A_still_scene_under_the_mouse_asks_for_no_drawing_and_allocates_nothing()
    {
        using var game = WidgetSampler.Run();
        var list = new DrawList();
        game.World.Input.PointerMove(new(0, Stage.Size / 2));
        // These frames let the scene settle and caches fill, so that only steady frames are
        // measured below.
        FramesDrawn(120);

        Assert.Equal((0, 0), (FramesDrawn(120), Allocation.Of(() => FramesDrawn(120))));

        int FramesDrawn(int frames)
        {
            int changed = 0;
            for (int i = 0; i < frames; i++)
            {
                game.World.Step(GameRun.SteadyFrame);
                changed += list.Read(game.World.Scene) ? 1 : 0;
            }

            return changed;
        }
    }
}
