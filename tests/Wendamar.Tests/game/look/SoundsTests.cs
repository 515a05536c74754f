/*
 * Measures the game's sound clips from their samples, so that a clip that is too long, too loud,
 * off centre or out of tune fails.
 */
using static Wendamar.Tests.Waveform;

namespace Wendamar.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_clip_is_short_level_soft_and_clean_at_its_edges()
    {
        // Assert.All passes on an empty list, so this makes sure there are clips to check.
        Assert.Contains(Sounds.Win, Sounds.All);
        Assert.Distinct(Sounds.All.Select(clip => clip.Name));
        Assert.All(Sounds.All, clip =>
        {
            var samples = clip.Samples.ToArray();
            Assert.InRange(clip.Length, 0.05, 2);
            Assert.Equal(clip.Length, (double)samples.Length / AudioClip.SampleRate, tolerance: 1e-4);
            Assert.InRange(Peak(samples), 0.04, 0.501);
            Assert.InRange(Level(samples), -30, -16.5);
            Assert.InRange(Frequency(samples), 100, 4000);
            Assert.InRange(samples.Average(), -5e-4, 5e-4);
            // Sound that starts or stops away from zero is heard as a click.
            Assert.InRange(Peak([.. samples[..3], .. samples[^40..]]), 0, 0.005);
        });
    }

    [Fact]
    public void The_drop_sounds_climb_the_pentatonic_scale()
    {
        // 523.25 Hz is the C above middle C; 392 Hz, the G below it, gives -5.
        var semitonesFromC = Sounds.DropCard
            .Select(clip => (int)Math.Round(12 * Math.Log2(Frequency(Between(clip, 0.3, 0.4)) / 523.25)));
        Assert.Equal([-5, -3, 0, 2, 4, 7, 9, 12, 14, 16, 19, 21], semitonesFromC);
    }
}
