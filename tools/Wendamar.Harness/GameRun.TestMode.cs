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

    public void CloseTestPopup()
    {
        Tap(WaitForPopup<TestPopup>().BtnClose);
        WaitUntil(() => !Shows<TestPopup>());
    }
}
