/*
 * Drafts random level text, parses it, and drafts again until the level holds what was asked for
 * and passes the checks for what the game supports. Draft writes the settings and then one to
 * three boards, whose cards get their place and marks from Place and Marks. All luck comes from
 * the one Dice, so the order of the rolls is part of the result: adding, removing or moving one
 * changes what a seed yields.
 */
using System.Text;

namespace Wendamar.Harness;

/// <summary>
/// Writes small levels in the level language, with the elements mixed freely, also on one card. It leaves out only
/// what the rules do not support, and cares nothing for whether a level is fair or can be won.
/// </summary>
sealed class BoardGenerator(Dice dice)
{
    const int Step = 40;

    /// <summary>
    /// A card gets at most one of these, but any number of the overlays below.
    /// </summary>
    static readonly string[] Kinds = ["bonus", "joker", "glass", "key", "is"];
    static readonly string[] Overlays = ["chained", "unchained", "scrolling", "bomb", "randomizer", "wire"];

    public string Make() => MakeOne(_ => true);

    public string MakeWith(Element element) => MakeOne(element.IsIn);

    /// <summary>
    /// A later board may not have a card that drops by itself lying open from the start; the first
    /// board may.
    /// </summary>
    static bool IsSupported(LevelSource source) =>
        ElementChecks.PairsBookAndKeys(source)
        && Deal.AllOf(source).All(deal =>
            deal.Cards.Any(card => card.IsPlayed())
            && (deal.Locker is null || SuitsLocker(deal))
            && (deal.IsFirst || !deal.Cards.Any(card => card.DropsByItself() && deal.IsOpen(card))));

    /// <summary>The game has cards to hide the mission in, and the locker cannot last into a later board.</summary>
    static bool SuitsLocker(Deal deal) =>
        deal.MissionCards.Count(card => card.type == WDevel.Card.ECardType.RANDOM) >= WDevel.CardsLockerData.FanCount
        && (deal.Source.Boards.Count() == 1 || deal.Cards.Any(card => card.IsPlayed() && deal.IsClouded(card)));

    /// <summary>
    /// There is no limit on drafts, so the condition must be one that a draft can meet.
    /// </summary>
    string MakeOne(Func<WDevel, bool> isWanted)
    {
        while (true)
        {
            string text = Draft();
            var source = LevelText.Source(text);
            if (isWanted(source.Level) && IsSupported(source))
                return text;
        }
    }

    string Draft()
    {
        var text = new StringBuilder($"stack {dice.Between(1, 14)} stars 100,300,600 ease {dice.Between(1, 8)}");
        text.Append($" streak {string.Join(',', Enumerable.Range(0, dice.Between(3, 4)).Select(_ => Stage()))}\n");
        bool wide = dice.Chance(0.15f);
        // A wide level gets no locker, and Board leaves the book out of it too.
        if (wide)
            text.Append("wide\n");
        else if (dice.Chance(0.35f))
            text.Append(Locker());

        int boards = dice.Chance(0.2f) ? dice.Between(2, 3) : 1;
        var cards = Enumerable.Range(0, boards).Select(board => Board(board, wide));
        // A board's text ends in a line break, which puts "then" on a line of its own.
        return text.AppendJoin("then\n", cards).ToString();
    }

    string Stage() => $"{dice.Between(WDLevelConfig.CRADS_IN_ROW_MIN, 5)}{dice.Pick("card", "coins", "joker")}";

    string Locker() =>
        $"fans {dice.Pick("suits", "A,5,9,K", "2,3,4,5")} at 0,290; clouds {Step * dice.Between(-5, 5)},0 160,240\n";

    string Board(int number, bool wide)
    {
        // A book, a rabbit and a ladybug need a first board, and the book one that stands still.
        bool hasFixtures = number == 0;
        bool hasRabbit = hasFixtures && dice.Chance(0.25f);
        // Chance works twice: an overlay is first admitted to the board, then given to single
        // cards at the busy rate. With busy at 0.1 a card is chained in about 0.35 * 0.1, or 3.5
        // percent, of cases.
        List<string> overlays = [.. Overlays.Where(_ => dice.Chance(0.35f))];
        if (hasFixtures && dice.Chance(0.25f))
            overlays.Add("ladybug");
        if (hasRabbit)
            overlays.Add("carrot");
        string[] kinds = [.. Kinds.Where(_ => dice.Chance(0.45f))];

        int count = dice.Between(2, number == 0 ? 18 : 6);
        int reach = dice.Between(2, 6);
        float busy = dice.Between(0.1f, 0.5f);
        var cards = Enumerable.Range(0, count).Select(_ => Place(reach, wide) + Marks(kinds, overlays, busy, number));
        // Stored in a list because the query rolls the dice whenever it is walked, and the
        // rabbit's line has to be altered afterwards.
        List<string> lines = [.. cards];
        // The last card lies over the others, so the rabbit mostly starts on top; otherwise it
        // lands on any card, the last included.
        if (hasRabbit)
            lines[dice.Chance(0.7f) ? count - 1 : dice.Between(0, count - 1)] += " rabbit";
        // A book is likely only where keys may occur, as IsSupported turns down drafts whose book
        // and keys do not pair up. The rare other case still tries a book without them.
        if (hasFixtures && !wide && dice.Chance(kinds.Contains("key") ? 0.6f : 0.03f))
            lines.Add($"{Place(reach, wide)} book");
        return string.Concat(lines.Select(line => line + "\n"));
    }

    string Place(int reach, bool wide)
    {
        // Columns and rows are steps of 40: a reach of 6 spans -240 to 240, while a wide board
        // runs from -240 to 640 across.
        int column = wide ? dice.Between(-6, 16) : dice.Between(-reach, reach);
        int row = dice.Between(-reach, reach);
        return $"card {Step * column},{Step * row}{(dice.Chance(0.15f) ? $",{dice.Between(-90, 90)}" : "")}";
    }

    string Marks(string[] kinds, List<string> overlays, float busy, int board)
    {
        var kind = kinds.Length > 0 && dice.Chance(busy) ? [dice.Pick(kinds)] : Array.Empty<string>();
        var marks = kind.Concat(overlays.Where(_ => dice.Chance(busy)));
        // The board's number ends the net's name, as in "a0" and "a1", so no wire joins cards of
        // different boards. Listing "a" twice makes it twice as likely as "b", which helps nets to
        // get several cards.
        return string.Concat(marks.Select(mark => " " + mark switch
        {
            "bonus" => $"bonus {dice.Between(1, 4)}",
            "is" => $"is {CardNames.Of(dice.Between(0, 51))}",
            "bomb" => $"bomb {dice.Between(1, 9)}",
            "wire" => $"wire {dice.Pick("a", "a", "b")}{board}",
            _ => mark,
        }));
    }
}
