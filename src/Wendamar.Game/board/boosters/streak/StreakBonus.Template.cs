namespace Wendamar;

sealed partial class StreakBonus
{
    const float BarHeight = 52;
    const float NextBarHeight = 36;

    /// <summary>How far the next bonus sticks out to the right of the bar.</summary>
    const float NextBonusWidth = 38;

    /// <summary>The width that the meter may take beside the star bar.</summary>
    const float Room = 296;

    /// <summary>The meter grows to the right from its node.</summary>
    public static StreakBonus Build(Node parent) => parent.Spawn<StreakBonus>((meter, node) =>
    {
        node.OnLayer(EDepthSorting.ONBOARD);
        var frame = meter.MainBG = node.Child("frame").Pivoted(Anchor.Left);
        meter.NextBg = frame.Picture(Art.Board["streak-next-plate"]).At(NextBonusWidth, 0);
        var next = meter.NextBg.Node.Child("next").At(Anchor.Right, -21, 0);
        (meter.NextCard, meter.NextCoinsBonus) = BonusIcons(next, 0.58f);

        meter.BGSprite = frame.Picture(Art.Board["streak-plate"], ShortestBar, BarHeight);
        meter.Bulbs = [.. Enumerable.Range(0, WDLevelConfig.CRADS_IN_ROW_MAX)
            .Select(i => StreakBonusBulb.Build(frame).At(Anchor.Left, 24 + i * BulbStep, 0))];
        (meter.Card, meter.CoinsBonus) = BonusIcons(frame.Child("bonus").At(Anchor.Right, -25, 1), 1);
    });

    static (Image Card, Node Coins) BonusIcons(Node place, float scale)
    {
        var card = place.Scaled(scale).Picture(null, 56).Turned(-8);
        var coins = place.Picture(Art.Icons["coin-pile"], 44).Node;
        foreach (var icon in new[] { card.Node, coins })
            icon.Add<Animator>().State("in").Sprout(icon).AtStart();
        return (card, coins);
    }
}
