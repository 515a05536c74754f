/*
 * Turns a mark's word into a function that reads its arguments from the queue once and returns a
 * Mark to run on the picked cards. Kinds and most elements are not written at once: they are
 * chained as actions on the composed card and run when ToRecord builds its record. Rabbit, clouded
 * and wire change the composed card itself instead.
 */
using System.Collections.Frozen;
using static Wendamar.WDevel.Card.ECardType;

namespace Wendamar.Harness;

/// <summary>The words that give the picked cards of a piece a value, a kind or an element.</summary>
static class Marks
{
    public static readonly FrozenDictionary<string, Func<Words, Mark>> ByName =
        new Dictionary<string, Func<Words, Mark>>
        {
            ["is"] = words => Values(Array.ConvertAll(words.List(), words.CardValue)),
            ["bonus"] = words => Set(words.Byte(), (card, cards) => (card.type, card.bonusValue) = (BONUS_CRAD, cards)),
            ["joker"] = _ => Set(card => card.type = JOKER_PLACEHOLDER),
            ["book"] = _ => Set(card => card.type = BOX),
            ["key"] = _ => Set(card => card.type = BOX_KEY),
            ["glass"] = _ => Set(card => card.type = MIRROR),
            ["chained"] = _ => Set(card => card.cardBinaryData = new() { is_binary = true }),
            ["unchained"] = _ => Set(card => card.cardBinaryData = new() { is_binary = true, is_open = true }),
            ["ladybug"] = _ => Set(card => card.canBlocked = true),
            ["scrolling"] = _ => Set(card => card.isScrolling = true),
            ["bomb"] = words => Set(words.Byte(), (card, moves) => (card.hasBomb, card.bombStepsValue) = (true, moves)),
            ["carrot"] = _ => Set(card => card.CanCollected = true),
            ["randomizer"] = _ => Set(card => card.Randomizer = true),
            ["rabbit"] = _ => (card, _) => card with { HasRabbit = true },
            ["clouded"] = _ => (card, _) => card with { IsClouded = true },
            ["wire"] = words => Wire(words.AtBreak ? throw words.Error("a wire needs a name") : words.Take()),
        }.ToFrozenDictionary();

    /// <summary>Marks a card, which is the <paramref name="nth"/> of those picked, counted from 0.</summary>
    public delegate SourceCard Mark(SourceCard card, int nth);

    /// <summary>
    /// Adding to a null delegate gives just the new action. The chain runs in the order the marks
    /// were read, so of two marks that write the same field the later wins.
    /// </summary>
    static Mark Set(Action<WDevel.Card> set) => (card, _) => card with { Marks = card.Marks + set };

    static Mark Set(byte number, Action<WDevel.Card, byte> set) => Set(card => set(card, number));

    /// <summary>
    /// Values repeat when the picked cards outnumber them: "is 7S,QH" on three cards gives codes
    /// 24, 47 and 24.
    /// </summary>
    static Mark Values(byte[] values) => (card, nth) =>
        Set(record => (record.type, record.forceValue) = (FORCE_VALUE, values[nth % values.Length]))(card, nth);

    static Mark Wire(string net) => (card, _) => card with { Nets = [.. card.Nets, net] };
}
