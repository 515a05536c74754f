namespace Wendamar;

// The debug popup on the board.
sealed partial class WDGame
{
    public Button Test_OpenBtn = null!;
    public Button HomeButton = null!;

    static TestPopup TestGamePopup => WDPopups.Instance.TestGamePopup;

    public void _TEST_ShowPopup() => StartRoutine(_showTestPopup());

    void _resetTestButton()
    {
        Test_OpenBtn.Node.Active = HomeButton.Node.Active = TestMode.Instance.IsInTestMode();
        Test_OpenBtn.Interactable = HomeButton.Interactable = true;
    }

    /// <summary>A level ends only once. The robot's ends lead nowhere, so these buttons stay the way out.</summary>
    void _retireTestButton() => Test_OpenBtn.Interactable = HomeButton.Interactable = _is_robot_play;

    IEnumerator _showTestPopup()
    {
        lockTouch();
        close_test_popup = false;
        TestGamePopup.Show(TestGamePopup.EnterFlow());
        yield return Wait.Until(() => close_test_popup || TestGamePopup.State == TestPopup.EState.CLOSE);
        _closeTestPopup();
        _refreshAfterStore();
        unlockTouch();
    }

    static void _closeTestPopup() => TestGamePopup.Node.Active = false;
}
