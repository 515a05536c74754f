using Answer = Wendamar.RUSureQuitPopupAdapter.EState;

namespace Wendamar;

// When the out-of-moves panel shows, and what its end button does.
sealed partial class WDGame
{
    public EndTheGame EndTheGameIns = null!;

    /// <summary>The panel is up or on its way up.</summary>
    internal bool _isShowEndThaGame;

    /// <summary>The panel's running rise or fall.</summary>
    Routine? crtEndGameBtns;

    /// <summary>Under the panel's lock the request is dropped: the lock's holder shows it afterwards.</summary>
    void _showEndThaGame()
    {
        if (_showEndLocker <= 0)
            _moveEndThaGame(show: true);
    }

    void _hideEndThaGame() => _moveEndThaGame(show: false);

    void _moveEndThaGame(bool show)
    {
        if (show == _isShowEndThaGame)
            return;
        _isShowEndThaGame = show;
        crtEndGameBtns?.Stop();
        crtEndGameBtns = StartRoutine(_endGameBtnsAction(show));
    }

    IEnumerator _endGameBtnsAction(bool flag)
    {
        yield return EndTheGameIns.ActApear(flag);
        crtEndGameBtns = null;
    }

    /// <summary>Gives the level up, after asking "are you sure" if that would lose something.</summary>
    IEnumerator _aysFlow()
    {
        var confirmation = WDPopups.Instance.RUSureQuitPopupAdapter;
        if (confirmation.HasRewords())
        {
            lockTouch();
            yield return confirmation.AskToStayOrQuit();
            unlockTouch();
            if (confirmation.State != Answer.QUIT)
                yield break;
        }
        _levelLoose(WDMain.ELOSE_REASON.NO_MOVES);
    }
}
