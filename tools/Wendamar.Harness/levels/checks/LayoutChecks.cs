namespace Wendamar.Harness;

/// <summary>Everything lies on the board, and a player can see what covers what.</summary>
static class LayoutChecks
{
    /// <summary>
    /// The smallest window that the game lets a player make, 200 by 360 pixels, shows the stage at a third of its
    /// size. What covers what must be plain there too.
    /// </summary>
    const float SmallestWindowScale = 1 / 3f;

    /// <summary>A gap between two outlines narrower than two pixels of that window reads as a touch.</summary>
    const float ClearGap = 2 / SmallestWindowScale / Stage.PixelsPerUnit;

    /// <summary>
    /// Every card has the same rim, so a card that reaches only a little way over another looks as if it ended at the
    /// other's edge, most of all at a corner. It must reach four pixels of that window into the other's outline.
    /// </summary>
    const float ClearOverlap = 4 / SmallestWindowScale / Stage.PixelsPerUnit;

    /// <summary>The outlines of the book and the clouds are soft, so a card must reach well under them.</summary>
    const float ClearlyLocked = 0.2f;

    /// <summary>The room that a card leaves when it lies clear of the clouds; the book needs twice as much.</summary>
    const float ClearOfClouds = 0.03f;

    const float Rounding = 0.001f;

    public static IEnumerable<LevelProblem> Problems(Deal deal)
    {
        foreach (var card in deal.Cards.Append(deal.Book).OfType<WDevel.Card>())
        {
            if ((Outside(card.Box(), deal.Source.Level.isScrollingBoard) ?? InTheWay(deal, card)) is { } fault)
                yield return deal.Source.Problem(card, $"the card at {Field.Describe(card.pos)} {fault}");
        }

        foreach (var (index, card) in deal.Cards.Index())
        {
            foreach (var later in deal.Cards.Skip(index + 1).Where(later => NearlyTouch(deal, card, later)))
                yield return deal.Source.Problem(later, NearTouch(deal, card, later));
        }

        if (deal.Locker is { } locker && Outside(locker.Fans(), false) is { } where)
            yield return deal.Source.Problem($"the fans' panel {where}");
        if (deal.Locker?.Fans().Overlaps(deal.Locker.Clouds()) == true)
            yield return deal.Source.Problem("the clouds hide the fans");
    }

    static string? Outside(TurnedBox box, bool mayPassRightEdge)
    {
        var (under, over) = (Field.Area.Min - box.Bounds.Min, box.Bounds.Max - Field.Area.Max);
        if (under.Y > Rounding)
            return "reaches over the stack, the opened card or a button";
        return under.X > Rounding || over.Y > Rounding || (over.X > Rounding && !mayPassRightEdge)
            ? "lies outside the board"
            : null;
    }

    static string? InTheWay(Deal deal, WDevel.Card card)
    {
        var box = card.Box();
        if (deal.Source.Level.multiBoardData.HasMultiBoard() && Field.BoardCounter.Overlaps(box))
            return "lies under the board counter";
        if (deal.Locker?.Fans().Overlaps(box) == true)
            return "lies under the fans";
        if (deal.Locker?.Clouds().Sharp().GapTo(card.Outline()) is > -ClearlyLocked and < ClearOfClouds)
            return "is neither clear of the clouds nor well under them";
        if (deal.Book?.Outline().GapTo(card.Outline()) is > -ClearlyLocked and < ClearOfClouds * 2)
            return "is neither clear of the book nor well under it";
        return null;
    }

    static string NearTouch(Deal deal, WDevel.Card card, WDevel.Card later)
    {
        var board = deal.Source.Boards.Skip(1).Any() ? $", board {deal.Board + 1}" : "";
        var places = $"{Field.Describe(card.pos)} and {Field.Describe(later.pos)}";
        float gap = card.Outline().GapTo(later.Outline()) * Stage.PixelsPerUnit;
        var (measure, least) = gap < 0
            ? ($"one reaches {-gap:0.#} px over the other", ClearOverlap)
            : ($"they lie {gap:0.#} px apart", ClearGap);
        return $"level {deal.Source.Number}{board}: the cards at {places} nearly touch: {measure}, "
            + $"where a player needs {least * Stage.PixelsPerUnit:0} at the smallest window";
    }

    /// <summary>It cannot mislead when the later card must go anyway, because it lies on another cover.</summary>
    static bool NearlyTouch(Deal deal, WDevel.Card card, WDevel.Card later) =>
        card.Outline().GapTo(later.Outline()) is > -ClearOverlap and < ClearGap
        && !deal.WithAllAbove(deal.Covers(card).Where(cover => cover != later)).Contains(later);
}
