/*
 * Renders recipes to clips and measures the samples for pitch, peak and level, using the helpers
 * of Waveform.
 */
using static Wendamar.Engine.SoundRecipe;
using static Wendamar.Tests.Waveform;

namespace Wendamar.Tests;

public class SoundRecipeTests
{
    /// <summary>
    /// The glide is even in pitch, not in hertz: from 440 to 1760 is two octaves, so halfway it is
    /// one octave up, at 880. Down to 110 it passes 220.
    /// </summary>
    [Theory]
    [InlineData(440, 0.3, 440)]
    [InlineData(1760, 0.5, 880)]
    [InlineData(110, 0.5, 220)]
    public void A_tone_holds_its_pitch_or_glides_evenly(float to, double time, double heard)
    {
        var clip = Tone(440, 1, to).Swell(0.5f).ToClip("tone");
        Assert.Equal(heard, Frequency(Between(clip, time - 0.025, time + 0.025)), tolerance: heard * 0.03);
    }

    [Fact]
    public void Harmonics_too_high_to_be_played_are_left_out()
    {
        var clip = Tone(9000, 0.2f, brightness: 0.9f).ToClip("high");
        // An overtone would make the samples steeper for their size, and the frequency read from
        // them would rise above 9000.
        Assert.Equal(9000, Frequency(clip.Samples.ToArray()), tolerance: 20);
    }

    [Fact]
    public void Noise_is_the_same_in_every_run_and_differs_between_clips()
    {
        static float[] Render(string name) => Noise(2000, 0.1f).ToClip(name).Samples.ToArray();
        Assert.Equal(Render("one"), Render("one"));
        Assert.NotEqual(Render("one"), Render("other"));
    }

    [Fact]
    public void Repeats_sound_at_their_times_and_only_a_room_fills_the_gaps()
    {
        var knocks = Tone(800, 0.1f).Repeat(2, every: 0.3f, fade: 0.5f).At(0.1f);
        var dry = knocks.ToClip("dry");
        // The second knock starts at 0.1 + 0.3 = 0.4 and lasts 0.1, which ends the clip at 0.5.
        Assert.Equal(0.5, dry.Length, tolerance: 1e-5);
        Assert.Equal(0, Peak(Between(dry, 0, 0.099)));
        Assert.Equal(0.5, Peak(Between(dry, 0.4, 0.45)) / Peak(Between(dry, 0.1, 0.15)), tolerance: 0.01);
        // The first knock is over by 0.2 and the second begins at 0.4, so this stretch is silent
        // unless the room rings on.
        Assert.InRange(Peak(Between(dry, 0.25, 0.39)), 0, 1e-4);
        Assert.InRange(Peak(Between(knocks.ToClip("wet", inRoom: true), 0.25, 0.39)), 1e-3, 0.1);
    }

    [Fact]
    public void The_trim_alone_sets_the_level_and_never_drives_it_to_clip()
    {
        static float[] Render(SoundRecipe recipe, float trim) => recipe.ToClip("clip", trim).Samples.ToArray();
        var level = Level(Render(Tone(440, 0.5f).Gain(30), 0));
        // Gains of 30 and 0.01 leave no trace: the two levels differ by the 6 decibels of trim
        // alone.
        Assert.Equal(level - 6, Level(Render(Noise(2000, 0.5f).Gain(0.01f), -6)), tolerance: 0.5);
        // A trim of 40 decibels would multiply the samples by 100, yet the peak stops at 0.5.
        Assert.Equal(0.5, Peak(Render(Tone(440, 0.5f), 40)), tolerance: 1e-4);
    }
}
