/*
 * Sets the player's opened level, either from a typed number or from the element that first
 * appears there. Start asks ElementsByLevel for the first levels and fills the drop-down and
 * elemntsLvl from the same sorted result, so an option's index also finds its level. Both Go
 * buttons only store the level in WDPlayerData; neither starts it.
 */
namespace Wendamar;

/// <summary>The debug panel that jumps to a level, or to the one that introduces an element.</summary>
sealed class DWTestMapCommon : TestPanel
{
    public TextField INPLevel = null!;
    public DropDown DDElements = null!;

    /// <summary>The level of each option of the drop-down.</summary>
    int[] elemntsLvl = [];

    static WDDataCenter.LevelsSet Levels => WDDataCenter.Instance.LevelsSetData;

    public static DWTestMapCommon Build(Node parent) => Titled<DWTestMapCommon>(parent, "LEVELS", (panel, column) =>
    {
        var level = column.Line("Level", labelWidth: 100);
        panel.INPLevel = level.Field(276, "number");
        level.Command("Go", 104, panel.GoToLevel, Tone.Green);

        var element = column.Line("Element", labelWidth: 100);
        panel.DDElements = element.DropDown(276, [], height: 46);
        element.Command("Go", 104, panel.GoToElement, Tone.Green);

        column.Note("PLAY starts that level; the map shows it afterwards.");
        column.Line("Score", labelWidth: 100).Command("Show the star bar", 384, ShowProgress);
    });

    /// <summary>
    /// Only switches the flag on; nothing in this panel switches it off.
    /// </summary>
    public static void ShowProgress() => WDGame.IS_SCORE_ACTIVE = true;

    /// <summary>The elements' names by their first level. Of two on one level, the later one is named.</summary>
    public static SortedDictionary<int, string> ElementsByLevel(WDElementsPresence first)
    {
        (string Name, int Level)[] elements =
        [
            ("binary", first.binary),
            ("beetle", first.beetle),
            ("scrolling_card", first.scrolling_card),
            ("bonus", first.bonus),
            ("bomb", first.bomb),
            ("locker", first.locker),
            ("scrolling_board", first.scrolling_board),
            ("collector", first.collector),
            ("randomizer", first.randomizer),
            ("mirror", first.mirror),
            ("multiBoard", first.multiBoard),
            ("box_and_key", first.box_and_key),
            ("electric_wire", first.electric_wire),
        ];
        // Sorted by level, which gives the order of the options. If bomb and locker both have
        // level 12, locker overwrites bomb because it comes later in the list; an element with
        // level 0 is left out.
        SortedDictionary<int, string> names = [];
        foreach (var (name, level) in elements.Where(element => element.Level > 0))
            names[level] = name;
        return names;
    }

    public void GoToLevel()
    {
        // Levels count from 1, so with 200 levels both 1 and 200 are taken, while 0, 201 and text
        // that is no whole number are ignored.
        if (INPLevel.WholeNumber() is { } level && level >= 1 && level <= Levels.Count)
            WDPlayerData.Instance.OpenedLvl.SetValue(level);
    }

    public void GoToElement()
    {
        // The array is empty until Start has run, and stays so if no element has a level above 0;
        // the check keeps the index from failing then.
        if (elemntsLvl.Length > 0)
            WDPlayerData.Instance.OpenedLvl.SetValue(elemntsLvl[DDElements.Selected]);
    }

    protected override void Start()
    {
        var elements = ElementsByLevel(Levels.LevelsSetData.ElementsPresence);
        // Keys and options must come from the same dictionary in the same order, or an option
        // would lead to another element's level.
        elemntsLvl = [.. elements.Keys];
        DDElements.Options = [.. elements.Select(element => $"{element.Value} - {element.Key}")];
    }
}
