/*
 * Lays out the player panel row by row and ties its buttons to the panel's methods. Build keeps
 * the controls that are read or filled later in the panel's fields, and passes the same column to
 * AddLives and AddRewards, so the order of calls is the order of the rows. The toggles and the
 * drop-down are only placed here; Awake gives them their handlers, and the drop-down its options.
 */
namespace Wendamar;

sealed partial class CommonTest
{
    public static CommonTest Build(Node parent) => Titled<CommonTest>(parent, "PLAYER", (panel, column) =>
    {
        var coins = column.Line("Coins");
        // The controls of a three-part row add up to 336 and those of a two-part row to 340,
        // against 344 for one alone, which leaves 4 for each gap.
        panel.INPCoins = coins.Field(136, "amount");
        coins.Command("Add", 100, panel.AddCoins, Tone.Green);
        coins.Command("Take", 100, panel.TakeCoins, Tone.Red);

        AddLives(column);
        panel.AddRewards(column);

        panel.INPDidBuyRemoveAdsToggle = column.Line("Bought ad removal", labelWidth: 386).Toggle().Clicking();
        panel.INPDidBuyStorePackToggle = column.Line("Bought a store pack", labelWidth: 386).Toggle().Clicking();
        panel.INPSourceSegmentDropdown = column.Line("Segment").DropDown(344, [], height: 46);
        panel.TxtPlayerAnalyticsUserId = column.Line("Analytics id").Readout(344);

        var mode = column.Line("Test mode");
        mode.Command("Keep on", 170, SaveTestMode);
        mode.Command("Forget", 170, UnSaveTestMode);
        column.Line("Saved data").Command("Delete all", 344, panel.ClearData, Tone.Red);
        column.Note("Restart the game after deleting its data.");
    });

    static void AddLives(Node column)
    {
        var lives = column.Line("Lives");
        lives.Command("Fill", 96, FillLives, Tone.Green);
        lives.Command("Bank +1", 124, GiveLiveBank, Tone.Green);
        lives.Command("Empty", 116, TakeAllLives, Tone.Red);

        var unlimited = column.Line("Unlimited");
        // The loop variable is new on each pass, so the three buttons keep their own 1, 15 and 60
        // minutes.
        foreach (int minutes in new[] { 1, 15, 60 })
            unlimited.Command($"{minutes} min", 112, () => GiveUnlimitedLives(minutes), Tone.Green);
    }

    void AddRewards(Node column)
    {
        var daily = column.Line("Daily bonus");
        INPDailyBonusInterval = daily.Field(136, "seconds");
        daily.Command("Set interval", 204, DailyBonusSecDuration);

        column.Line("Stars chest").Command("Fill the chest", 344, FillStarsChest, Tone.Green);

        var tournament = column.Line("Tournament");
        INPStarTournamentStars = tournament.Field(136, "stars");
        tournament.Command("Set", 100, StarTournamenStars);
        tournament.Command("Reset", 100, StarTournamenReset, Tone.Red);
    }
}
