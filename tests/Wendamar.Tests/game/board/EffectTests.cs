/*
 * Checks the timing of short-lived effects: coins on played cards, particles that remove
 * themselves, a swinging rope, and the wand and highlight animations. Each test starts an effect
 * and samples it at moments before and after the expected change.
 */
namespace Wendamar.Tests;

public class EffectTests
{
    [Fact]
    public void Quick_moves_each_show_their_own_coins()
    {
        using var game = Play.Level(Boards.Row("8H", "9C", "2C"), "7S");
        game.Tap(game.Card("8H"));
        // The second tap comes without waiting, so the coins of the first move are still on
        // screen.
        game.Tap(game.Card("9C"));
        Assert.Equal(["1", "2"], game.All<CoinOnCardArt>().Select(coin => coin.CoinsText.Value));
        game.Settle();
        Assert.False(game.Shows<CoinOnCardArt>());
    }

    [Fact]
    public void A_particle_node_goes_at_the_first_check_after_its_particles_died()
    {
        using var run = GameRun.Empty();
        var effect = run.NewCanvas().Particles(Effects.Sparkles with { Lifetime = 1.2f }, playsOnEnable: true).Node;
        effect.Add<DW_AutoDestructParticles>();
        // The particles live for 1.2 seconds, yet the node is still there at 1.45 and gone by 1.6,
        // because it is removed at a periodic check.
        run.Wait(1.45f);
        Assert.False(effect.IsDestroyed);
        run.Wait(0.15f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void A_rope_swings_in_and_comes_to_hang_straight()
    {
        using var run = GameRun.Empty();
        Node end = null!;
        run.World.Scene.Root.Spawn<RopeRoot>((_, node) =>
            end = node.At(2, 1).Child("a").At(0, -0.5f).Child("b").At(0, -0.5f));
        // The last node hangs two links of 0.5 below a start at (2, 1), so it rests at (2, 0). A
        // few frames in, it is still well to the left.
        run.Step(5);
        Assert.True(end.Position.X < 1.8f);
        run.Wait(10);
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), end.Position), 0.03f);
    }

    [Fact]
    public void The_wand_and_the_highlight_signal_before_they_end()
    {
        using var game = Play.Level(Boards.Row("8H"));
        var wand = PBGame.Instance.PBClearBoardArt(game.Board.TBoard);
        var highlight = PBGame.Instance.PBCardHighLightEffect(game.Board.TBoard);
        foreach (var (play, signal) in new[]
        {
            (wand.ClearBoard(), wand.WaitForHighlight()),
            (highlight.PlayHighlight(), highlight.WaitForDestroy()),
        })
        {
            // Both routines run side by side. The signal has to end while the animation is still
            // playing, so that waiting code can act in the middle of it.
            var (playing, waiting) = (game.Board.StartRoutine(play), game.Board.StartRoutine(signal));
            game.WaitUntil(() => waiting.HasEnded);
            Assert.False(playing.HasEnded);
            game.WaitUntil(() => playing.HasEnded);
        }
    }
}
