/*
 * Builds three rows with a title, a coin and an empty amount, which Show fills later. The lost
 * popup passes the full completion coins to Show, while the won popup passes 0 and counts that
 * text up itself.
 */
namespace Wendamar;

/// <summary>The three rows in which the won and the lost popup list a level's coins.</summary>
sealed class LevelCoins : Component
{
    public Text TxtCollectedCoins = null!;
    public Text TxtStreakCoins = null!;
    public Text TxtCompletionCoins = null!;

    public static LevelCoins Build(Node parent) => parent.Spawn<LevelCoins>((coins, node) =>
    {
        var rows = node.Column(spacing: 9);
        coins.TxtCollectedCoins = Row(rows, "Cards collected");
        coins.TxtStreakCoins = Row(rows, "Streak bonus");
        coins.TxtCompletionCoins = Row(rows, "Level cleared");
    });

    public void Show(WDDataCenter.ActualLevel level, int completionCoins)
    {
        TxtCollectedCoins.Value = $"{level.LevelCollectedCoins}";
        // The level holds a count that the configured bonus turns into coins: 3 with a bonus of 5
        // shows 15.
        TxtStreakCoins.Value = $"{level.StreakCoins * WDDataCenter.GameConfig.StreakCoinsBouns}";
        TxtCompletionCoins.Value = $"{completionCoins}";
    }

    /// <summary>
    /// Returns only the amount on the right, since the title and the coin don't change after
    /// building.
    /// </summary>
    static Text Row(Node rows, string title)
    {
        var row = rows.Picture(Art.Ui["row"], Popups.InnerWidth - 10, 50).Node;
        row.Text(title, TextStyles.OnCream(23) with { IsLight = true, Align = TextAlign.Left }, 220).At(-70, 0);
        row.Picture(Art.Icons["coin"], 38).At(Anchor.Right, -28, 0);
        return row.Ink("", 26, 100, TextAlign.Right).At(Anchor.Right, -104, 0);
    }
}
