/*
 * Keeps the map button in step with the tournament manager by polling: Update compares the
 * manager's status with the one last drawn and redraws on a change, otherwise touching only the
 * countdown. Animate is called from outside after a win and runs the star animation before the
 * rank is read again. Until the run's start has been announced the button stays hidden.
 */
using static Wendamar.StarTournamentManager;

namespace Wendamar;

/// <summary>The map's way into the tournament: the time left and the player's place, or the call to claim.</summary>
sealed partial class StarTournamentButton : Component, IMessageReceiver
{
    const string AddStarsTrigger = "StartAddStars";

    public Button Btn = null!;

    StarTournamentManager _manager = null!;
    /// <summary>
    /// The status last drawn. Only Refresh sets it, so Update can tell when the button is out of
    /// date.
    /// </summary>
    Status m_displayedStatus;
    Text _tournamentTimerText = null!;
    Node _rankBadge = null!;
    Text _rankText = null!;
    Text _counterText = null!;
    Text _claimBtnText = null!;
    Node _offlineContianer = null!;
    Node _claimPanel = null!;
    Node _unclaimablePanel = null!;
    AnimatorHelper _animatorHelper = null!;

    bool IsAnnounced => _manager.playerData.showedStartedPopup.Value;

    public void Refresh()
    {
        m_displayedStatus = _manager.status;
        Node.Active = m_displayedStatus is not (Status.LOCKED or Status.FORCE_LOCKED);
        if (!Node.Active)
            return;

        _offlineContianer.Active = m_displayedStatus == Status.OFFLINE;
        _claimPanel.Active = m_displayedStatus == Status.OVER;
        _unclaimablePanel.Active = m_displayedStatus != Status.OVER;
        _claimBtnText.Value = _manager.HasWonPrize ? "Claim!" : "Finish";
        _tournamentTimerText.Value = m_displayedStatus == Status.ACTIVE ? _manager.Countdown : "";
        ShowRank();
    }

    /// <summary>Shows the stars of the level just won joining the player's score.</summary>
    public void Animate(int starsCollected)
    {
        if (starsCollected <= 0 || !_manager.isUnlocked || !IsAnnounced)
            return;
        // Brings m_displayedStatus up to date, since the check below reads it rather than the
        // manager.
        Refresh();

        // The win that opened the tournament came too early to count in it.
        if (m_displayedStatus == Status.ACTIVE && _manager.GetLevel() > _manager.minimumLevel)
            StartRoutine(AddStars(starsCollected));
    }

    public void TestRefrash() => Refresh();

    void IMessageReceiver.Receive(string message)
    {
        if (message == nameof(TestRefrash))
            TestRefrash();
    }

    protected override void Start() => Refresh();

    protected override void Update()
    {
        // StartsNewTournament clears the flag, so a new run hides the button again until
        // HandlePopup sets it.
        if (!IsAnnounced)
            Node.Active = false;
        else if (_manager.status != m_displayedStatus)
            Refresh();
        else if (m_displayedStatus == Status.ACTIVE)
            _tournamentTimerText.Value = _manager.Countdown;
    }

    IEnumerator AddStars(int stars)
    {
        _counterText.Value = $"+{stars}";
        _animatorHelper.SetParmeter(AddStarsTrigger);
        yield return _animatorHelper.WaitForTrigger();
        ShowRank();
    }

    void ShowRank()
    {
        // Without stars the player has no place worth showing. Offline, GetUserRank returns 0
        // whatever the real place, so the badge is hidden.
        _rankBadge.Active = m_displayedStatus != Status.OFFLINE && _manager.HasStars;
        // Places count from 0, so place 0 reads "#1". Forcing recounts the board only in an active
        // run; once it is over, the stored final place is returned.
        _rankText.Value = $"#{_manager.GetUserRank(force: true) + 1}";
    }
}
