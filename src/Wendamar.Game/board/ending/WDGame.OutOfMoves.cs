using Answer = Wendamar.RUSureQuitPopupAdapter.EState;

namespace Wendamar;

// When the out-of-moves panel shows, and what its end button does.
sealed partial class WDGame
{
    public EndTheGame EndTheGameIns = null!;

    /// <summary>The panel is up or on its way up.</summary>
    internal bool _isShowEndThaGame;

    /// <summary>The panel's latest rise or fall.</summary>
    Routine? crtEndGameBtns;

    /// <summary>Under the panel's lock the request is dropped: the lock's holder shows it afterwards.</summary>
    void _showEndThaGame()
    {
        if (_showEndLocker <= 0)
            _endGameBtnsAction(true);
    }

    void _hideEndThaGame() => _endGameBtnsAction(false);

    void _endGameBtnsAction(bool flag)
    {
        if (flag == _isShowEndThaGame)
            return;
        _isShowEndThaGame = flag;
        crtEndGameBtns?.Stop();
        crtEndGameBtns = StartRoutine(EndTheGameIns.ActApear(flag));
    }

    /// <summary>Gives the level up, after asking "are you sure" if that would lose something.</summary>
    IEnumerator _aysFlow()
    {
        var confirmation = WDPopups.Instance.RUSureQuitPopupAdapter;
        if (confirmation.HasRewords())
        {
            lockTouch();
            var enter = confirmation.PlayEnter(RUSureQuitPopupAdapter.EBUTTON_STATE.STAY_QUIT);
            yield return confirmation.ShowUntil(enter, Answer.STAY, Answer.CLOSE, Answer.QUIT);
            unlockTouch();
            if (confirmation.State != Answer.QUIT)
                yield break;
        }
        _levelLoose(WDMain.ELOSE_REASON.NO_MOVES);
    }
}
