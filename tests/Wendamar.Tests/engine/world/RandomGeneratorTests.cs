/*
 * Checks that putting back a saved state replays a seeded random generator's draws, and that its
 * whole-number ranges leave out the upper end.
 */
namespace Wendamar.Tests;

public sealed class RandomGeneratorTests
{
    [Fact]
    public void A_restored_state_repeats_the_draws_and_ranges_are_covered_without_their_end()
    {
        var random = new RandomGenerator(7);
        int[] Draws() => [.. Enumerable.Range(0, 200).Select(_ => random.Range(-2, 3))];
        ulong saved = random.State;
        int[] first = Draws();
        random.State = saved;

        Assert.Equal(first, Draws());
        // Over 200 draws, each of the five values is all but certain to turn up.
        Assert.Equal([-2, -1, 0, 1, 2], first.Distinct().Order());
        Assert.Equal(4, random.Range(4, 4));
        Assert.InRange(Enumerable.Range(0, 2000).Average(_ => random.Value()), 0.47f, 0.53f);
    }
}
