namespace Wendamar.Harness;

/// <summary>Everything lies on the board, and a player can see what covers what.</summary>
static class LayoutChecks
{
    const float ClearGap = 0.03f;

    /// <summary>A card's corners are rounded, so a slighter overlap may not show at all.</summary>
    const float ClearOverlap = 0.07f;

    /// <summary>The outlines of the book and the clouds are soft, so a card must reach well under them.</summary>
    const float ClearlyLocked = 0.2f;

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
            {
                var places = $"{Field.Describe(card.pos)} and {Field.Describe(later.pos)}";
                yield return deal.Source.Problem(later, $"the cards at {places} nearly touch");
            }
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
        if (deal.Locker?.Clouds().GapTo(box) is > -ClearlyLocked and < ClearGap)
            return "is neither clear of the clouds nor well under them";
        if (deal.Book?.Box().GapTo(box) is > -ClearlyLocked and < ClearGap * 2)
            return "is neither clear of the book nor well under it";
        return null;
    }

    /// <summary>It cannot mislead when the later card must go anyway, because it lies on another cover.</summary>
    static bool NearlyTouch(Deal deal, WDevel.Card card, WDevel.Card later) =>
        card.Box().GapTo(later.Box()) is > -ClearOverlap and < ClearGap
        && !deal.WithAllAbove(deal.Covers(card).Where(cover => cover != later)).Contains(later);
}
