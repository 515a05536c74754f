/*
 * Tests the playtest figures that judge how hard each level is: when a win rate counts as a miss,
 * and which inputs may change an attempt. Most tests play the same level and seed twice with one
 * condition changed, then compare the results. The shared sources are only read here; the test
 * that alters levels reads a set of its own.
 */
namespace Wendamar.Tests;

public class LevelReportTests
{
    static readonly LevelSources Sources = LevelSources.Read(LevelSources.GameFolder);

    /// <summary>
    /// Winning too often is a miss as well: level 11 passes with 150 wins in 200 but misses with
    /// 200. Level 2 has no slack, as a single loss is a miss.
    /// </summary>
    [Theory]
    [InlineData(2, 200, false)]
    [InlineData(2, 199, true)]
    [InlineData(10, 160, false)]
    [InlineData(10, 150, true)]
    [InlineData(11, 150, false)]
    [InlineData(11, 200, true)]
    [InlineData(31, 65, false)]
    [InlineData(31, 55, true)]
    [InlineData(40, 55, false)]
    [InlineData(40, 120, true)]
    [InlineData(49, 120, true)]
    [InlineData(50, 200, false)]
    public void A_level_misses_only_when_it_is_further_from_its_band_than_sampling_explains(
        int level, int winsIn200, bool misses)
    {
        var attempts = Enumerable.Range(0, 200).Select(i => new Attempt(Stars: i < winsIn200 ? 1 : 0, 0, false));
        var band = Band.Of(level, Sources.IntroducingLevels);
        Assert.Equal(misses, new LevelFigures(Sources.Levels[level - 1], band, [.. attempts]).IsMiss);
    }

    [Fact]
    public void The_figures_depend_on_the_seed_but_not_on_the_threads_or_the_other_levels()
    {
        var playtest = new Playtest(Sources, Plays: 5, Seed: 1);
        LevelSource[] levels = [Sources.Levels[59], Sources.Levels[60]];
        var together = playtest.Run(levels)[1].Attempts;
        // Level 61 ran after level 60 above and runs alone on one thread here.
        Assert.Equal(together, (playtest with { Threads = 1 }).Run(levels[1..])[0].Attempts);
        Assert.NotEqual(together, (playtest with { Seed = 2 }).Run(levels[1..])[0].Attempts);
    }

    [Fact]
    public void The_dealer_goes_by_the_levels_own_number()
    {
        var level = LevelText.Level("stack 8; peak 5");
        using var tester = new Playtester();
        // Level and seeds are the same for both numbers, so only the number can make the
        // difference. If 25 of the 40 are won as level 4, at most 14 may be won as level 100.
        Assert.True(Wins(number: 4) > Wins(number: 100) + 10);

        int Wins(int number) => Enumerable.Range(0, 40).Count(seed => tester.Attempt(number, level, seed).IsWon);
    }

    [Fact]
    public void Neither_haste_nor_earlier_attempts_change_how_a_deal_ends()
    {
        // This tester is kept for all the levels while the patient one is new for each, so
        // anything carried over from an earlier attempt would show as a difference.
        using var hasty = new Playtester();
        foreach (var source in Sources.IntroducingLevels.Select(number => Sources.Levels[number - 1]))
        {
            using var patient = new Playtester { IsPatient = true };
            var expected = patient.Attempt(source.Number, source.Level, seed: 7);
            Assert.Equal(expected, hasty.Attempt(source.Number, source.Level, seed: 7));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_cards_enough_only_a_bomb_can_stop_a_level_from_being_won(bool joker)
    {
        using var tester = new Playtester { BringsJoker = joker };
        // The levels are read afresh because their stack counts are overwritten, which would
        // otherwise reach the tests that use the shared sources.
        Assert.All(LevelSources.Read(LevelSources.GameFolder).Levels, source =>
        {
            source.Level.stackCount = 100;
            var attempt = tester.Attempt(source.Number, source.Level, seed: source.Number);
            Assert.True(attempt.IsWon || attempt.Exploded, $"Level {source.Number} got stuck.");
        });
    }
}
