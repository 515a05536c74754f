/*
 * Reads one statement at a time from the shared queue of words into a list of cards. ReadInto
 * starts with a motif, a group or all the cards so far, and Change then applies the words up to
 * the break. A group calls ReadInto again for its own list, so groups nest and an "all" inside one
 * reaches only that group's cards.
 */
namespace Wendamar.Harness;

/// <summary>Reads a piece: a motif or a group in braces, then the words that arrange and mark it, in turn.</summary>
sealed class PieceReader(Words words)
{
    /// <summary>Reads one statement into the cards of a board or a group.</summary>
    public void ReadInto(List<SourceCard> cards)
    {
        var word = words.Take();
        if (word == "all")
        {
            var changed = Change([.. cards]);
            cards.Clear();
            cards.AddRange(changed);
        }
        else
            cards.AddRange(Change(word == "{" ? Group() : Motif(word)));
    }

    SourceCard[] Motif(string name) => Motifs.ByName.TryGetValue(name, out var motif)
        ? [.. motif(words).Select(card => card with { Line = words.Line })]
        : throw words.Unexpected("a motif or a setting", name);

    SourceCard[] Group()
    {
        // Kept because the queue's line has moved on by the time the missing brace is noticed.
        var opening = words.Line;
        List<SourceCard> cards = [];
        while (words.SkipBreaks() && words.Next != LevelReader.Heading)
        {
            if (words.TakeIf("}"))
                return [.. cards];
            ReadInto(cards);
        }

        throw new LevelSourceException(new(opening, "this group is never closed"));
    }

    SourceCard[] Change(SourceCard[] cards)
    {
        // Null stands for all cards. An arrangement resets it, since it may change the number or
        // order of cards and leave old indices pointing at others.
        int[]? picked = null;
        while (!words.AtBreak)
        {
            var word = words.Take();
            if (Arrangements.ByName.TryGetValue(word, out var arrange))
                (cards, picked) = ([.. arrange(cards, words)], null);
            else if (Marks.ByName.TryGetValue(word, out var readMark))
                Apply(readMark(words), cards, picked ?? [.. Enumerable.Range(0, cards.Length)]);
            else
                picked = Pick(word, cards);

            if (cards.Length > byte.MaxValue)
                throw words.Error($"{cards.Length} cards are more than a level can hold");
        }

        return cards;
    }

    /// <summary>
    /// Writes into the given array. The count follows the order of picking, so "#3,1 is 7S,QH"
    /// gives 7S to the third card and QH to the first.
    /// </summary>
    static void Apply(Marks.Mark mark, SourceCard[] cards, int[] picked)
    {
        foreach (var (nth, i) in picked.Index())
            cards[i] = mark(cards[i], nth);
    }

    int[] Pick(string word, SourceCard[] cards)
    {
        var all = Enumerable.Range(0, cards.Length);
        // Later cards lie on top, so open looks for overlaps among those after a card and deepest
        // among those before it. Numbers count from 1 in the source and from 0 here.
        return word switch
        {
            "open" => [.. all.Where(i => !cards[(i + 1)..].Any(other => other.Outline.Overlaps(cards[i].Outline)))],
            "deepest" => [.. all.Where(i => !cards[..i].Any(other => other.Outline.Overlaps(cards[i].Outline)))],
            ['#', .. var list] => [.. list.Split(',').Select(number => words.Whole(number, 1, cards.Length) - 1)],
            _ => throw words.Unexpected("a word that arranges, picks or marks cards", word),
        };
    }
}
