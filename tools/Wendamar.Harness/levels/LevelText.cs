namespace Wendamar.Harness;

/// <summary>Reads the level language that levels/README.md describes.</summary>
static class LevelText
{
    /// <summary>
    /// One level from a few lines that need no heading, such as <c>"stack 5; row 3 is 7S,8H,KD"</c>. Its design is
    /// not checked, so a test may lay out what the level maker would refuse.
    /// </summary>
    public static WDevel Level(string text) => Source(text).Level;

    public static LevelSource Source(string text)
    {
        var words = new Words("text", text);
        return new LevelReader(words).Read(1, "", words.Line);
    }

    /// <summary>Every level of a source file.</summary>
    public static IEnumerable<LevelSource> File(string name, string text)
    {
        var words = new Words(name, text);
        while (words.SkipBreaks())
        {
            words.Expect(LevelReader.Heading);
            var line = words.Line;
            yield return new LevelReader(words).Read(words.Whole(1, short.MaxValue), words.Quoted(), line);
        }
    }
}
