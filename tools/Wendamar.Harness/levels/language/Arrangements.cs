/*
 * Maps each arranging word of the level language to a function that turns a piece's cards into a
 * new sequence. The function first reads its own arguments from the words, then moves, copies or
 * reorders the cards. The order of the result matters as much as the places, because a later card
 * covers an earlier one that it overlaps.
 */
using System.Collections.Frozen;

namespace Wendamar.Harness;

/// <summary>The words that move, copy or restack a whole piece.</summary>
static class Arrangements
{
    static readonly Vector2 LeftToRight = new(-1, 1);
    static readonly Vector2 TopToBottom = new(1, -1);

    public static readonly FrozenDictionary<string, Arrange> ByName = new Dictionary<string, Arrange>
    {
        ["at"] = (cards, words) => Each(cards, words.Pair(), (card, offset) => card.Moved(offset)),
        ["turn"] = (cards, words) => Each(cards, words.Number(), (card, degrees) => card.Turned(degrees)),
        ["tilt"] = (cards, words) => Each(cards, words.Number(), (card, by) => card with { Tilt = card.Tilt + by }),
        ["upright"] = (cards, _) => cards.Select(card => card with { Tilt = 0 }),
        ["stretch"] = (cards, words) => Each(cards, words.Pair(), (card, by) => card with { Place = card.Place * by }),

        ["mirror"] = (cards, _) => Copies(cards, card => [card, card.Reflected(LeftToRight)]),
        ["flip"] = (cards, _) => Copies(cards, card => [card, card.Reflected(TopToBottom)]),
        ["around"] = (cards, words) => Around(cards, words.Count(), words.AtNumber ? words.Number() : null),
        ["repeat"] = (cards, words) => Repeat(cards, words.Count(), words.Pair()),

        ["reverse"] = (cards, _) => Enumerable.Reverse(cards),
        ["inward"] = (cards, _) => Restacked(cards, i => Math.Min(i, cards.Length - 1 - i)),
        ["outward"] = (cards, _) => Restacked(cards, i => Math.Max(i, cards.Length - 1 - i)),
        ["weave"] = (cards, _) => Restacked(cards, i => 1 - i % 2),
    }.ToFrozenDictionary();

    /// <summary>
    /// An implementation must read its arguments before it returns: the result is lazy, and words
    /// read during enumeration would be taken at the wrong point of the text.
    /// </summary>
    public delegate IEnumerable<SourceCard> Arrange(SourceCard[] cards, Words words);

    static IEnumerable<SourceCard> Each<T>(SourceCard[] cards, T given, Func<SourceCard, T, SourceCard> change) =>
        cards.Select(card => change(card, given));

    static IEnumerable<SourceCard> Around(SourceCard[] cards, int count, float? step)
    {
        // Without a step the copies share a full circle: a count of 4 gives turns of 0, -90, -180
        // and -270 degrees.
        var turns = step is { } degrees
            ? Motifs.Centred(count).Select(i => -i * degrees)
            : Enumerable.Range(0, count).Select(i => -360f * i / count);
        return Copies(cards, card => turns.Select(card.Turned));
    }

    static IEnumerable<SourceCard> Repeat(SourceCard[] cards, int count, Vector2 step) =>
        Copies(cards, card => Motifs.Centred(count).Select(i => card.Moved(step * i)));

    /// <summary>
    /// Lays each card's copies down together, so that where copies meet they are layered alike. A copy that falls
    /// on a card already there is left out.
    /// </summary>
    static IEnumerable<SourceCard> Copies(SourceCard[] cards, Func<SourceCard, IEnumerable<SourceCard>> copy)
    {
        // Copies are listed card by card, as A, A', B, B'. If A' falls on A, then A, B, B' remain,
        // since the earlier one is kept.
        var copies = cards.SelectMany(copy).ToArray();
        return copies.Where((card, i) => !copies.Take(i).Any(card.LiesOn));
    }

    /// <summary>
    /// Lower layers go to the bottom, and the stable sort keeps the order within a layer. Five
    /// cards 0 to 4 become 0, 4, 1, 3, 2 with inward, 2, 1, 3, 0, 4 with outward, and 1, 3, 0, 2, 4
    /// with weave.
    /// </summary>
    static IEnumerable<SourceCard> Restacked(SourceCard[] cards, Func<int, int> layer) =>
        cards.Index().OrderBy(it => layer(it.Index)).Select(it => it.Item);
}
