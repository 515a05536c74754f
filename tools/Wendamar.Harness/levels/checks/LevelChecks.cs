namespace Wendamar.Harness;

/// <summary>What the level maker refuses: levels that would look wrong, mislead, or be impossible to finish.</summary>
static class LevelChecks
{
    /// <summary>The first level that may be started with the joker booster.</summary>
    const int FirstJokerLevel = 6;

    public static IEnumerable<LevelProblem> Problems(LevelSource source)
    {
        var problems = Settings(source).Concat(ElementChecks.Problems(source));
        foreach (var deal in Deal.AllOf(source))
            problems = problems.Concat(LayoutChecks.Problems(deal)).Concat(ReachChecks.Problems(deal));

        return problems.Distinct().OrderBy(problem => problem.Line.Number);
    }

    static IEnumerable<LevelProblem> Settings(LevelSource source)
    {
        var level = source.Level;
        if (source.Boards.Any(board => !board.Any(card => card.IsPlayed())))
            yield return source.Problem("a board has no card to play");
        if (level.stackCount == 0)
            yield return source.Problem("the stack is empty");
        if (!(0 < level.Star1 && level.Star1 < level.Star2 && level.Star2 < level.Star3))
            yield return source.Problem("the three star scores must rise");
        if (source.Number >= FirstJokerLevel && !level.OrderedCards.Any(card => card.IsJoker()))
            yield return source.Problem("the joker booster needs a joker place");
    }
}
