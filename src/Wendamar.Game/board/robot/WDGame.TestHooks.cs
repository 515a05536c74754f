namespace Wendamar;

// What the debug panels can do to a level in play.
sealed partial class WDGame
{
    /// <summary>A hook has asked the board's test popup to close.</summary>
    internal bool close_test_popup;

    /// <summary>The chances hold until a card leaves the deck or the stack; the weights until they are freed.</summary>
    public void TEST_ChangeChances(float series, float stack) =>
        (seriesChance, stackChance, _chance_from_sliders) = (series, stack, true);

    public void TEST_DisableChances() => _chance_from_sliders = false;

    public void TEST_Win()
    {
        StopRobotTest();
        close_test_popup = true;
        _levelWon();
    }

    public void TEST_Lose()
    {
        StopRobotTest();
        close_test_popup = true;
        _levelLoose(WDMain.ELOSE_REASON.NO_MOVES);
    }

    /// <summary>Logs the cards that lie directly under the deck card of that name.</summary>
    public void Test_UNDER_ME(string name)
    {
        if (_cardsSortedOnDeck.Find(card => card.Node.Name == name) is not { } found)
            return;
        foreach (var under in _getUnderMeCards(found))
            Log.Info(under.Node.Name);
    }
}
