using static Wendamar.WDevel.Card.ECardType;

namespace Wendamar.Harness;

/// <summary>Elements come with their counterparts, and only in combinations that the rules support.</summary>
static class ElementChecks
{
    public static IEnumerable<LevelProblem> Problems(LevelSource source)
    {
        foreach (var (index, board) in source.Boards.Index())
        {
            foreach (var card in board)
            {
                if ((Misplaced(source.Level, card, index > 0) ?? Incomplete(source.Level, card, board)) is { } fault)
                    yield return source.Problem(card, fault);
            }
        }

        if (source.Level.isScrollingBoard && source.Level.cardsLockerData.HasLocker)
            yield return source.Problem("a locker cannot be on a scrolling board");
        if (source.Level.isScrollingBoard && source.Level.multiBoardData.HasMultiBoard())
            yield return source.Problem("a scrolling board cannot be one of several");
    }

    static string? Misplaced(WDevel level, WDevel.Card card, bool onLaterBoard)
    {
        // The game sets these up once, as the level starts. On a scrolling board they could lie out of sight.
        var fixture = card switch
        {
            { type: BOX } => "a book",
            { canBlocked: true } => "a ladybug",
            _ when HasRabbit(level, card) => "a rabbit",
            _ => null,
        };
        if (level.isScrollingBoard && (fixture ?? (card.ElectricWire ? "a wire" : null)) is { } fixedInPlace)
            return $"{fixedInPlace} cannot be on a scrolling board";
        if (onLaterBoard && (fixture ?? (card.IsJoker() ? "a joker place" : null)) is { } setUpOnce)
            return $"{setUpOnce} cannot be on a later board";
        if (card.type is not (RANDOM or FORCE_VALUE) && (card.CarriesElement() || HasRabbit(level, card)))
            return "only a plain card can carry an element";
        return null;
    }

    /// <summary>
    /// A book and its keys lie on one board. The book opens only for the keys dealt with it, and one left shut would
    /// also hold the cards of later boards that an undo puts back under it.
    /// </summary>
    public static bool PairsBookAndKeys(LevelSource source) =>
        source.Boards.All(board => board.All(card => Unpaired(card, board) is null));

    static string? Unpaired(WDevel.Card card, WDevel.Card[] board) => card switch
    {
        { type: BOX_KEY } when !board.Any(other => other.IsBook()) => "a key needs a book on its board",
        { type: BOX } when !board.Any(other => other.IsKey()) => "a book needs a key on its board",
        { type: BOX } when board.Count(other => other.IsBook()) > 1 => "a level has only one book",
        _ => null,
    };

    static string? Incomplete(WDevel level, WDevel.Card card, WDevel.Card[] board) => card switch
    {
        _ when Unpaired(card, board) is { } fault => fault,
        { CanCollected: true } when !board.Any(other => HasRabbit(level, other)) =>
            "a carrot needs a rabbit on its board",
        { canBlocked: true } when board.Count(other => other.canBlocked) < 2 => "the ladybug needs two cards or more",
        { hasBomb: true, bombStepsValue: 0 } => "a bomb needs at least one move",
        { ElectricWiresConnected: { } ends } when ends.Any(end => !board.Contains(level.OrderedCards[end])) =>
            "a wire cannot run across boards",
        _ when HasRabbit(level, card) && !board.Any(other => other.CanCollected) => "the rabbit needs a carrot",
        _ => null,
    };

    static bool HasRabbit(WDevel level, WDevel.Card card) => card.idxInOrderedCards == level.CollectorCardIdx;
}
