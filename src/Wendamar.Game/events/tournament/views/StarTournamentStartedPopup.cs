namespace Wendamar;

/// <summary>Announces a run of the tournament, and invites the player to win the first stars in it.</summary>
sealed partial class StarTournamentStartedPopup : PopupController<StarTournamentStartedPopup.EState>
{
    Text _timerText = null!;

    public enum EState
    {
        CLOSE = 0,
        IDLE = 1,
        ENTER = 2,
    }

    /// <summary>The player chose to play. The map clears it as it starts its play flow.</summary>
    public bool DoPlayClickedFlow { get; set; }

    public IEnumerator OpenToCloseFlow() => ShowUntil(EnterFlow(), EState.CLOSE);

    public IEnumerator EnterFlow()
    {
        ShowCountdown();
        yield return Enter();
    }

    public void GoToGame()
    {
        if (Choose(EState.CLOSE, PBCommon.Instance.ClickedBtn))
            DoPlayClickedFlow = true;
    }

    public void CloseBtn() => Choose(EState.CLOSE, PBCommon.Instance.ClickedCloseBtn);

    protected override void Update()
    {
        if (BackReleased)
            Close();
        ShowCountdown();
    }

    /// <summary>The back key's way out, which makes no sound of its own.</summary>
    void Close()
    {
        if (IsIdle)
            State = EState.CLOSE;
    }

    void ShowCountdown() => _timerText.Value = StarTournamentManager.Instance.Countdown;
}
