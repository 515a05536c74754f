using System.Globalization;
using System.Text.RegularExpressions;

namespace Wendamar.Harness;

/// <summary>A source as a queue of words. Whatever is not as expected is refused with its line.</summary>
sealed partial class Words
{
    const string Break = ";";
    const string Ranks = "A 2 3 4 5 6 7 8 9 10 J Q K";
    const string Suits = "SCDH";

    readonly Queue<(string Text, SourceLine Line)> _words = new();

    public Words(string file, string text)
    {
        Line = new(file, 1);
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = Word().Matches(line).Select(word => word.Value).TakeWhile(word => !word.StartsWith('/'));
            foreach (var word in words.Append(Break))
                _words.Enqueue((word, new(file, index + 1)));
        }
    }

    /// <summary>The line of the word that was taken last.</summary>
    public SourceLine Line { get; private set; }

    /// <summary>The word to come; empty at the end of the text.</summary>
    public string Next => _words.TryPeek(out var word) ? word.Text : "";

    public bool AtBreak => Next is Break or "}" or "";

    public bool AtNumber => Next is [>= '0' and <= '9' or '-', ..];

    public string Take()
    {
        if (!_words.TryDequeue(out var word))
            throw Error("the text ends too early");
        Line = word.Line;
        return word.Text;
    }

    public bool TakeIf(string word) => Next == word && Take() == word;

    public void Expect(string expected)
    {
        if (Take() is var word && word != expected)
            throw Unexpected($"'{expected}'", word);
    }

    /// <summary>Moves on to the next statement; false when there is none.</summary>
    public bool SkipBreaks()
    {
        while (Next == Break)
            Take();
        return Next != "";
    }

    public string Quoted() => Take() switch
    {
        ['"', .. var name, '"'] => name,
        var word => throw Unexpected("a name in quotes", word),
    };

    /// <summary>The items of a word such as <c>1,2,3</c>.</summary>
    public string[] List() => Take().Split(',');

    /// <summary>A list of so many numbers.</summary>
    public float[] Numbers(int least, int most)
    {
        var items = List();
        var count = least == most ? $"{least}" : $"{least} to {most}";
        if (items.Length < least || items.Length > most)
            throw Unexpected(most == 1 ? "a number" : $"{count} numbers", string.Join(',', items));
        return Array.ConvertAll(items, item =>
            float.TryParse(item, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
                ? number
                : throw Unexpected("a number", item));
    }

    public float Number() => Numbers(1, 1)[0];

    public Vector2 Pair() => new(Numbers(2, 2));

    /// <summary>A pair of which the second number, or both, may be left out.</summary>
    public Vector2 PairOr(float x, float y) => (AtNumber ? Numbers(1, 2) : []) switch
    {
        [var first, var second] => new(first, second),
        [var first] => new(first, y),
        _ => new(x, y),
    };

    public int Whole(int least, int most) => Whole(Take(), least, most);

    public int Whole(string word, int least, int most) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw Unexpected($"a whole number from {least} to {most}", word);

    /// <summary>A number of cards or of copies.</summary>
    public int Count() => Whole(1, byte.MaxValue);

    public byte Byte() => (byte)Whole(0, byte.MaxValue);

    public byte Rank(string word) =>
        Array.IndexOf(Ranks.Split(' '), word) is >= 0 and var rank ? (byte)rank : throw Unexpected("a rank", word);

    /// <summary>The value code of a word such as <c>10H</c>.</summary>
    public byte CardValue(string word) => word is [_, .., var suit] && Suits.Contains(suit)
        ? (byte)(Rank(word[..^1]) * Suits.Length + Suits.IndexOf(suit))
        : throw Unexpected("a card such as 7S or QH", word);

    public LevelSourceException Error(string reason) => new(new(Line, reason));

    public LevelSourceException Unexpected(string expected, string found) =>
        Error($"expected {expected}, but found {(found == Break ? "nothing more" : $"'{found}'")}");

    [GeneratedRegex("""
        "[^"]*"|[{};]|[^\s{};]+
        """)]
    private static partial Regex Word();
}
