/*
 * Lets two map buttons enter the access code, and then offers the debug popup and a run of weekly
 * test items. Each press is followed by UpdateTestButton, which shows both openers once TestMode
 * says yes. When the popup closes, _showTestPopup brings the wallet, the weekly panel and the
 * stars chest up to date in turn.
 */
namespace Wendamar;

// The access code and the debug popup on the map.
sealed partial class WDMap
{
    void BindTestButtons()
    {
        OSRCMap.BtnTest1.OnClick(TestMode.Instance.Press1).OnClick(UpdateTestButton);
        OSRCMap.BtnTest2.OnClick(TestMode.Instance.Press2).OnClick(UpdateTestButton);
        OSRCMap.BtnTest.Clicked += () => StartFromButton(_showTestPopup());
        OSRCMap.BtnTestWeekly.Clicked += () => StartFromButton(CollectTestItems());
    }

    void UpdateTestButton() =>
        OSRCMap.BtnTest.Node.Active = OSRCMap.BtnTestWeekly.Node.Active = TestMode.Instance.IsInTestMode();

    IEnumerator CollectTestItems()
    {
        yield return WeeklyPanel.AnimateDebug(Map.TestWeeklyItems);
        _syncWallet();
    }

    /// <summary>Shows the panels, and then what they gave as if a level had brought it.</summary>
    IEnumerator _showTestPopup()
    {
        // Both readings are taken before the popup opens, since its panels can fill the chest: 4
        // stars before and 10 after count as 6 won.
        int starsBefore = StarsChest.ReachedValue;
        Snapshot.StarsChestReachedWithoutCurrentStars = StarsChest.IsReached;
        var popup = WDPopups.Instance.TesMaptPopup;
        yield return popup.ShowUntil(popup.EnterFlow(), TestPopup.EState.CLOSE);

        _syncWallet();
        WeeklyPanel.Refresh();
        yield return WeeklyPanel.Animate(debug: true);
        // The animation may bring a gift after the first sync, so the wallet is synced again.
        if (WeeklyPanel.recievedGift is not null)
            _syncWallet();
        Snapshot.LastLevelWonStars = StarsChest.ReachedValue - starsBefore;
        yield return _starsChestGain = StartRoutine(_animStarsChest());
    }
}
