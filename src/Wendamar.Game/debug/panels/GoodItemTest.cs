/*
 * Gives one good to the player, as a number of items, as minutes of free use, or both in one
 * click. The text in TxtId is the key into the goods, so it must be set before Go runs.
 */
namespace Wendamar;

/// <summary>One good in its debug panel: gives or takes items, and minutes of free use.</summary>
sealed class GoodItemTest : Component
{
    const int MostItems = 1_000_000;
    const int MostMinutes = 10_000_000;

    public Text TxtId = null!;
    public TextField TxtAmount = null!;
    public TextField TxtTime = null!;

    public static GoodItemTest Build(Node parent)
    {
        var line = parent.Line();
        var row = line.Add(new GoodItemTest
        {
            TxtId = line.Readout(TestControls.LabelWidth),
            TxtAmount = line.Field(116, "amount"),
            TxtTime = line.Field(116, "minutes"),
        });
        line.Command("Give", 104, row.Go, Tone.Green);
        return row;
    }

    public void Go()
    {
        var good = GoodsCenter.Instance.Goods[TxtId.Value];
        // Each field counts on its own: one without a whole number skips its half.
        if (TxtAmount.WholeNumber() is { } amount)
            good.GiveGood(TypedNumbers.Fitting(amount, good.Count, MostItems));

        // Time that has run out counts as 0. With 9,999,990 minutes left, a typed 60 is then cut
        // to 10 by the limit.
        long minutesLeft = Math.Max(0, (long)good.GetLimitedTimeLeft().TotalMinutes);
        if (TxtTime.WholeNumber() is { } minutes)
            good.GiveLimtedTime(TypedNumbers.Fitting(minutes, minutesLeft, MostMinutes));
    }
}
