/*
 * Gathers records by net name, pairing cards and records by index, then grows a tree over each net
 * from its first card.
 */
namespace Wendamar.Harness;

/// <summary>Joins the cards of each of a level's nets by the shortest wires that reach them all.</summary>
static class WireNets
{
    public static void Join(SourceCard[] cards, WDevel.Card[] records)
    {
        var members = cards.Zip(records).SelectMany(pair => pair.First.Nets.Select(net => (net, card: pair.Second)));
        // A card may name a net twice; without Distinct the loop would wait for a count it cannot
        // reach.
        foreach (var net in members.GroupBy(member => member.net, member => member.card))
            Join([.. net.Distinct()]);
    }

    static void Join(List<WDevel.Card> net)
    {
        // Wires that an earlier net gave the card are kept.
        foreach (var card in net)
            (card.ElectricWire, card.ElectricWiresConnected) = (true, card.ElectricWiresConnected ?? []);

        List<WDevel.Card> reached = [net[0]];
        while (reached.Count < net.Count)
        {
            // Takes the shortest wire from a reached card to an unreached one: cards at 0, 80 and
            // 300 on a line are joined 0 to 80, then 80 to 300.
            var (from, to) = reached.SelectMany(_ => net.Except(reached), (from, to) => (from, to))
                .MinBy(wire => Vector2.Distance(wire.from.pos, wire.to.pos));
            from.ElectricWiresConnected = [.. from.ElectricWiresConnected!, (byte)to.idxInOrderedCards];
            reached.Add(to);
        }
    }
}
