/*
 * Feeds one limiter three stretches in a row, since its state carries over from one to the next.
 */
namespace Wendamar.Tests;

public class LimiterTests
{
    const int Rate = AudioClip.SampleRate;

    [Fact]
    public void A_pile_of_clips_is_turned_down_in_shape_and_what_follows_is_left_alone()
    {
        var limiter = new Limiter();
        float[] pile = Tone(4), after = Tone(0.5f), later = Tone(0.5f);

        foreach (var stretch in new[] { pile, after, later })
            limiter.Apply(stretch, Rate);

        Assert.Equal(Limiter.Ceiling, pile.Max(MathF.Abs), 0.001f);
        // The first hundredth of a second is skipped, as the shape may differ while the gain
        // settles.
        Assert.All(pile.Zip(Tone(Limiter.Ceiling)).Skip(Rate / 100), it => Assert.Equal(it.Second, it.First, 0.03f));
        // The middle stretch only gives the limiter time to recover.
        Assert.All(later.Zip(Tone(0.5f)), it => Assert.Equal(it.Second, it.First, 0.001f));
    }

    static float[] Tone(float peak) =>
        [.. Enumerable.Range(0, Rate).Select(i => peak * MathF.Sin(MathF.Tau * 440 * i / Rate))];
}
