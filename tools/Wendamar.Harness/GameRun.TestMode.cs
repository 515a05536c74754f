namespace Wendamar.Harness;

// Ways into the debug panels.
public sealed partial class GameRun
{
    /// <summary>Starts on the map for a tester who has kept the test mode on.</summary>
    public static GameRun AsTester(int level) => OnMap(level, arrange: () => TestMode.Instance.SavePrefs(true));

    /// <summary>Taps the wrench of the map or the board, and waits until the panels have dropped in.</summary>
    public void OpenTestPopup()
    {
        Tap(Find<Map>()?.BtnTest ?? Board.Test_OpenBtn);
        WaitForPopup<TestPopup>();
    }

    /// <summary>
    /// The wrenches of the map and the board, and the map's weekly cheat. A save can keep the test mode on, yet a
    /// soak's players stay out of it: its robot leaves the board as its last attempt ended it, and its panels force
    /// results and move the clock, as a tester wants and as no player can.
    /// </summary>
    public bool IsTestTool(Button button) =>
        Find<Map>() is { } map && (button == map.BtnTest || button == map.BtnTestWeekly)
        || Find<WDGame>() is { } board && button == board.Test_OpenBtn;

    public void CloseTestPopup()
    {
        Tap(WaitForPopup<TestPopup>().BtnClose);
        WaitUntil(() => !Shows<TestPopup>());
    }
}
