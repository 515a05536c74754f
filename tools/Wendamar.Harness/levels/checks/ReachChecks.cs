/*
 * Looks for dead ends in one deal without playing out ranks. Start and Mission test how the cards
 * lie at the outset, while Stranded and Ladybug have LeftOver take away whatever can go and then
 * look at what remains. LevelChecks runs this for each deal of a level, so a board with joker
 * places is tested once without them and once with each. The deal itself is not changed, as
 * LeftOver works on its own list.
 */
using static Wendamar.WDevel.Card.ECardType;

namespace Wendamar.Harness;

/// <summary>However the cards are dealt and played, there is always a way on until the board is clear.</summary>
static class ReachChecks
{
    public static IEnumerable<LevelProblem> Problems(Deal deal) =>
        Start(deal).Concat(Mission(deal)).Concat(Stranded(deal)).Concat(Ladybug(deal));

    static IEnumerable<LevelProblem> Start(Deal deal)
    {
        var open = Array.FindAll(deal.Cards, deal.IsOpen);
        foreach (var card in open)
        {
            // A bonus card or a mirror may lie open on the first board but not on a later one. A
            // key or a joker place is refused on both, only with another reason.
            if (!deal.IsFirst && (card.DropsByItself() || card.type == MIRROR))
                yield return deal.Source.Problem(card, "only plain cards can lie on top of a later board");
            else if (card.IsJoker() || card.IsKey())
                yield return deal.Source.Problem(card, "a key or a joker place must start covered");
        }

        if (deal.Rabbit is { } rabbit && (!deal.IsOpen(rabbit) || deal.IsClouded(rabbit) || deal.IsUnderBook(rabbit)))
            yield return deal.Source.Problem(rabbit, "nothing may cover the rabbit");
        if (deal.Book is { } book && !deal.Cards.Any(deal.IsUnderBook))
            yield return deal.Source.Problem(book, "the book locks no card");
    }

    /// <summary>The game hides what the fans ask for in any four free cards, which must keep their values.</summary>
    static IEnumerable<LevelProblem> Mission(Deal deal)
    {
        if (deal.Locker is null)
            yield break;

        if (!deal.Cards.Any(deal.IsClouded))
            yield return deal.Source.Problem("the clouds lock no card of the first board");
        // Given values and mirrors are in MissionCards but do not count here, so three random
        // cards and a given one make 3 and are refused.
        if (deal.MissionCards.Count(card => card.type == RANDOM) < WDevel.CardsLockerData.FanCount)
            yield return deal.Source.Problem("the fans need four plain cards outside the clouds");
        foreach (var card in deal.MissionCards.Where(ChangesValues))
            yield return deal.Source.Problem(card, "outside the clouds this can change a value that the fans ask for");
        foreach (var card in deal.Cards.Where(it => it.type == FORCE_VALUE && deal.IsClouded(it)))
            yield return deal.Source.Problem(card, "a given value under the clouds can be one that the fans ask for");
    }

    static bool ChangesValues(WDevel.Card card) =>
        card.type == MIRROR || card.isScrolling || card.Randomizer || card.ElectricWire;

    /// <summary>
    /// Names at most one card, causes before effects: a key left behind also strands what the book
    /// holds. Failing those, it names the last card left, which no other remaining card covers. An
    /// empty list matches no branch, so a cleared board gives no problem.
    /// </summary>
    static IEnumerable<LevelProblem> Stranded(Deal deal)
    {
        var left = LeftOver(deal, blocked: null);
        if (left.Find(card => card.IsKey()) is { } key)
            yield return deal.Source.Problem(key, "this key is out of reach");
        else if (left.Find(card => card.CanCollected) is { } carrot)
            yield return deal.Source.Problem(carrot, "this carrot is out of reach");
        else if (deal.MissionCards.FirstOrDefault(left.Contains) is { } wanted)
            yield return deal.Source.Problem(wanted, "the fans can ask for this card, which is out of reach");
        else if (left is [.., var last])
            yield return deal.Source.Problem(last, $"the card at {Field.Describe(last.pos)} is out of reach");
    }

    /// <summary>The ladybug moves only when a card is played, and leaves only when one of its cards remains.</summary>
    static IEnumerable<LevelProblem> Ladybug(Deal deal) => deal.Cards
        .Where(card => card.canBlocked && LeftOver(deal, card).Any(other => other != card && other.canBlocked))
        .Select(card => deal.Source.Problem(card, "on this card the ladybug can block the only way on"));

    /// <summary>What remains when every card that can go has gone, each lock opening as late as it may.</summary>
    static List<WDevel.Card> LeftOver(Deal deal, WDevel.Card? blocked)
    {
        var left = deal.Cards.ToList();
        // Any of these may be asked for, so the worst case is taken: the clouds stay until all of
        // them are gone.
        var mission = deal.MissionCards.ToHashSet();
        // Each removal may free other cards, so the search starts again. Holds only loosen as
        // cards go, so the order cannot change what is left and no backtracking is needed.
        while (left.FindLast(CanGo) is { } card)
            left.Remove(card);
        return left;

        // Cards that drop by themselves wait only for their covers; the book, the clouds and the
        // ladybug do not hold them.
        bool CanGo(WDevel.Card card) =>
            !deal.Covers(card).Any(left.Contains) && (card.DropsByItself() || (card != blocked && !IsHeld(card)));

        // The mirror is held only while no card has gone, so it cannot be the first to go.
        bool IsHeld(WDevel.Card card) =>
            (deal.IsUnderBook(card) && left.Exists(other => other.IsKey()))
            || (deal.IsClouded(card) && left.Exists(mission.Contains))
            || (card == deal.Rabbit && left.Exists(other => other.CanCollected))
            || (card.type == MIRROR && left.Count == deal.Cards.Length)
            || (deal.Source.Level.isScrollingBoard && card.pos.X - Slide() > Field.Area.Max.X);

        // How far a scrolling board has moved: if its leftmost card began at x = -2 and the
        // leftmost one left is at 1, it is 3, and a card at 5 counts as lying at 2.
        float Slide() => left.Min(card => card.pos.X) - deal.Cards.Min(card => card.pos.X);
    }
}
