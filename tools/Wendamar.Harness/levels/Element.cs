/*
 * Lists the board elements that have a tutorial and gives each a pair of functions. IsIn tells
 * whether a level holds the element, and Introduce writes a level number into the element's own
 * field of the presence table, so that a caller can treat all elements alike in one loop. Most
 * tests look at single cards through Any; the others read the level itself.
 */
using static Wendamar.WDevel.Card.ECardType;

namespace Wendamar.Harness;

/// <summary>A board element with a tutorial: how to tell that a level holds it, and its place in the file.</summary>
sealed record Element(string Name, Func<WDevel, bool> IsIn, Action<WDElementsPresence, short> Introduce)
{
    /// <summary>
    /// Only the entry ties a test to its field, and names may differ: the ladybug fills beetle, the
    /// rabbit collector.
    /// </summary>
    public static readonly IReadOnlyList<Element> All =
    [
        new("bonus", Any(card => card.type == BONUS_CRAD), (table, level) => table.bonus = level),
        new("chain", Any(card => card.cardBinaryData.is_binary), (table, level) => table.binary = level),
        new("ladybug", Any(card => card.canBlocked), (table, level) => table.beetle = level),
        new("scrolling card", Any(card => card.isScrolling), (table, level) => table.scrolling_card = level),
        new("bomb", Any(card => card.hasBomb), (table, level) => table.bomb = level),
        new("mirror", Any(card => card.type == MIRROR), (table, level) => table.mirror = level),
        new("scrolling board", it => it.isScrollingBoard, (table, level) => table.scrolling_board = level),
        new("locker", it => it.cardsLockerData.HasLocker, (table, level) => table.locker = level),
        new("rabbit", it => it.CollectorCardIdx != WDevel.NoCollector, (table, level) => table.collector = level),
        new("multi-board", it => it.multiBoardData.HasMultiBoard(), (table, level) => table.multiBoard = level),
        new("randomizer", Any(card => card.Randomizer), (table, level) => table.randomizer = level),
        new("book", Any(card => card.type == BOX), (table, level) => table.box_and_key = level),
        new("wires", Any(card => card.ElectricWire), (table, level) => table.electric_wire = level),
    ];

    /// <summary>
    /// Turns a test of one card into a test of a level, which fails when the level has no cards.
    /// </summary>
    static Func<WDevel, bool> Any(Func<WDevel.Card, bool> test) => level => level.OrderedCards.Any(test);
}
