namespace Wendamar;

// The robot plays the first card of the longest series that it can see among the face-up cards.
sealed partial class WDGame
{
    const int MaxSeriesDepth = 10;

    /// <summary>Asked in order whether a card beats the best one so far when their series are equally long.</summary>
    Func<GameCard, GameCard, bool>[] _robotPriorityStack = [];

    internal GameCard? _chooseRobotMove()
    {
        var root = new _TreeNode(OpenedCard, null);
        List<_TreeNode> leafs = [];
        recursiveBestSeries(root, getOpenedCards(sbIsMostOfTheCardOnBoard), leafs, 0);
        return findBestOpt(root, leafs);
    }

    internal void _createRobotPriorityStack() => _robotPriorityStack =
    [
        (candidate, best) => _getUnderMeCards(candidate).Length > _getUnderMeCards(best).Length,
        _sbMakesRoomSooner,
        (candidate, best) => _countAllUnder(candidate) > _countAllUnder(best),
        (candidate, best) => best.CanBlocked() && !candidate.CanBlocked(),
    ];

    void recursiveBestSeries(_TreeNode root, List<GameCard> openedCards, List<_TreeNode> leafs, int level)
    {
        foreach (var card in level <= MaxSeriesDepth ? openedCards : [])
        {
            if (!_isPlayableAt(card, level) || !_continuesSeries(card, root.GC, level))
                continue;
            var child = new _TreeNode(card, root);
            root.Children.Add(child);
            recursiveBestSeries(child, openedCards.FindAll(other => other != card), leafs, level + 1);
        }
        if (root.Children.Count == 0)
            leafs.Add(root);
    }

    /// <summary>Whether the card is expected to be free after so many moves.</summary>
    bool _isPlayableAt(GameCard card, int level) =>
        (level > 0 || ifOpenedCardOnDeckIsEnable(card))
        && !(level % 2 == 0 && cardsBinary_isClose(card));

    static bool _continuesSeries(GameCard card, GameCard previous, int level) =>
        card.IsJoker || previous.IsJoker || Ranks.AreNeighbours(_rankAt(card, level), _getValue(previous.CardIdx));

    /// <summary>The rank that the card will have after so many moves.</summary>
    static int _rankAt(GameCard card, int level) => Ranks.Shifted(_getValue(card.CardIdx), card.ScrollStep * level);

    GameCard? findBestOpt(_TreeNode root, List<_TreeNode> leafs)
    {
        GameCard? best = null;
        int longest = 0;

        // Breaking a tie is costly, and thousands of series can begin with one card: only its longest counts.
        var series = leafs.Where(leaf => leaf != root).Select(leaf => leaf.Series());
        foreach (var (first, length) in series.GroupBy(it => it.First, (_, all) => all.MaxBy(it => it.Length)))
        {
            if (best is null || length > longest || (length == longest && _winsTie(first, best)))
                (best, longest) = (first, length);
        }
        return best;
    }

    bool _winsTie(GameCard candidate, GameCard best) => _robotPriorityStack.Any(rule => rule(candidate, best));

    int _countAllUnder(GameCard card)
    {
        HashSet<GameCard> under = [];
        _recursiveUnderMeCards(card, under);
        return under.Count;
    }
}
