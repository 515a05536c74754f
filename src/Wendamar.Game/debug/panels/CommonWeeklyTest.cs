/*
 * Drives the weekly challenge from typed numbers and from a row of controls for each challenge.
 * Build sets up an empty container and the number lines, and Awake later fills the container with
 * one row per known challenge. The number buttons read their fields when clicked and ignore text
 * that is no whole number. Apart from the counter, which is kept here for newly placed items, the
 * changes go to WeeklyChallengeManager and its player data.
 */
namespace Wendamar;

/// <summary>The debug panel that starts a weekly challenge and hands out its items.</summary>
sealed class CommonWeeklyTest : TestPanel
{
    const int MostItems = 100_000;

    public Template<WeeklyIdItemTest> WeeklyIdItemTestRef = WeeklyIdItemTest.Build;
    public Node ScrollerContainer = null!;
    public TextField INPGenerateItems = null!;
    public TextField INPGiveItems = null!;
    public TextField INPCounter = null!;

    /// <summary>Above 0, what the counter of each newly placed weekly item starts at.</summary>
    public static int Counter
    {
        // The value is held by the current world's singles, not by a static field, and is made
        // with its default at first use.
        get => World.Current.Singles.GetOrCreate<ItemCounter>().Start;
        set => World.Current.Singles.GetOrCreate<ItemCounter>().Start = value;
    }

    static WeeklyChallengeManager Weekly => WeeklyChallengeManager.Instance;

    public static CommonWeeklyTest Build(Node parent) =>
        Titled<CommonWeeklyTest>(parent, "WEEKLY CHALLENGE", (panel, column) =>
        {
            panel.ScrollerContainer = column.Column(spacing: 4).Sized(TestControls.Width, 0);
            panel.INPGenerateItems = AddNumber(column, "Items per level", "Set", panel.GoGenerateItesm);
            panel.INPGiveItems = AddNumber(column, "Items to give", "Give", panel.GoGiveItesm);
            panel.INPCounter = AddNumber(column, "Item's counter", "Set", panel.GoCounter);
            column.Line("Current tier", labelWidth: 240).Command("Skip, no gift", 244, FinishTier);
        });

    public static void FinishTier() => Weekly.PlayerData.currentTier.SetValue(Weekly.PlayerData.currentTier.Value + 1);

    public void GoGenerateItesm()
    {
        if (INPGenerateItems.WholeNumber() is { } count)
            Weekly.DebugGenerateItems(Math.Clamp(count, 0, MostItems));
    }

    public void GoGiveItesm()
    {
        // The limit applies to the tier's total, not to the typed number: with 99,990 items
        // collected, a typed 50 gives 10.
        if (INPGiveItems.WholeNumber() is { } count)
            Weekly.DebugAddItems(TypedNumbers.Fitting(count, Weekly.PlayerData.tierItemsCollected.Value, MostItems));
    }

    /// <summary>
    /// Text that is no whole number writes the present value back, which leaves the counter as it
    /// was.
    /// </summary>
    public void GoCounter() => Counter = INPCounter.WholeNumber() ?? Counter;

    protected override void Awake()
    {
        // Each pass has its own id, which the click handler keeps, so a row starts its own
        // challenge.
        foreach (string id in Weekly.challenges.Keys)
        {
            var row = WeeklyIdItemTestRef(ScrollerContainer).Named(id);
            row.Txt.Value = id;
            row.Img.Sprite = Weekly.GetPortraitSprite(id);
            row.Btn.Clicked += () => StartChallenge(id);
        }
    }

    static void StartChallenge(string id)
    {
        // The end date is reckoned from the clock, so nothing starts while the clock has no time.
        if (SeverTime.Instance.Now is { } now)
            Weekly.StartChallenge(id, now.AddDays(WeeklyChallengeManager.NUM_OF_DAYS));
    }

    static TextField AddNumber(Node column, string label, string words, Action action)
    {
        var line = column.Line(label, labelWidth: 240);
        var field = line.Field(136);
        line.Command(words, 104, action);
        return field;
    }

    sealed class ItemCounter
    {
        /// <summary>
        /// Below 1, so no starting value is imposed until a tester sets one.
        /// </summary>
        public int Start = -1;
    }
}
