/*
 * Checks that the name filter refuses listed words and patterns, and that a faulty list weakens it
 * without stopping it. Each test starts a run with lists of its own, none, or the shipped ones,
 * and then asks the Censorship instance and reads the log.
 */
namespace Wendamar.Tests;

public class CensorshipTests
{
    /// <summary>
    /// The word is matched whole and in any case, the patterns case by case. The first pattern does
    /// not compile, and the second backtracks without end on a long row of a's; X$ stands last to
    /// show that patterns after a skipped one still count.
    /// </summary>
    const string Lists = """{ "bad_words": ["rude"], "bad_regex": ["(unclosed", "^(a+)+\\1b$", "^\\d", "X$"] }""";

    [Theory]
    [InlineData("Rude remark", false)]
    [InlineData("rudeness", true)]
    [InlineData("two  spaces", true)]
    [InlineData("7up", false)]
    [InlineData("up7", true)]
    [InlineData("boX", false)]
    [InlineData("box", true)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaab!", true)]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaabX", false)]
    public void Words_and_patterns_refuse_a_text_and_a_broken_or_slow_pattern_is_skipped(string text, bool valid)
    {
        using var game = WithLists(Lists);
        Assert.Equal(valid, Censorship.Instance.IsValidText(text));
        Assert.Contains(game.Log, entry => entry.Line.Contains("(unclosed"));
        // Only the two texts of many a's make the slow pattern give up, so only they log it.
        Assert.Equal(text.StartsWith('a'), game.Log.Exists(entry => entry.Line.Contains("(a+)+")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    public void Without_its_lists_every_text_is_accepted(string? lists)
    {
        using var game = WithLists(lists);
        Assert.True(Censorship.Instance.IsValidText("rude"));
        Assert.Contains(game.Log, entry => entry.Line.Contains("Failed to load json from 'Censorship'"));
    }

    [Fact]
    public void The_shipped_lists_refuse_abuse_and_spare_ordinary_names()
    {
        using var game = new EventsRun(level: 1);
        string[] ordinary = [.. StarTournamentManager.BOT_NAMES, "Cassandra", "Scunthorpe", "Yamashita", "Nazir"];
        Assert.All(ordinary, name => Assert.True(Censorship.Instance.IsValidText(name), name));
        Assert.DoesNotContain(["big Bastard", "Sh1t_99", "www.example.org"], Censorship.Instance.IsValidText);
    }

    static EventsRun WithLists(string? json) => new(level: 1, resources: EventsRun.ContentWith("Censorship", json));
}
