namespace Wendamar;

/// <summary>A popup around the tournament's leaderboard. It is open for as long as it is shown.</summary>
abstract class LeaderboardPopup : Component, IPopup
{
    protected const float Width = 560;
    protected const float Height = 900;

    AnimationState _entrance = null!;
    StarTournamentList _list = null!;

    public bool IsIdle => _entrance.Animator.NormalizedTime >= 1;

    public void Close()
    {
        GameSoundEffects.Instance.Play(PBCommon.Instance.ClickedCloseBtn);
        Node.Active = false;
    }

    /// <summary>Adds the title, the close button and the list to the popup's frame.</summary>
    protected void Furnish(PopupFrame frame, float listHeight, float listY)
    {
        _list = StarTournamentList.Build(frame.Body, listHeight).At(0, listY);
        frame.Body.Ribbon("STAR TOURNAMENT", 490);
        frame.Body.CloseButton().OnClick(Close);
        _entrance = frame.AnimateSlowPopIn().AtStart();
    }

    protected void Show()
    {
        Node.Active = true;
        _list.OnShow();
    }

    protected override void Update()
    {
        if (BackReleased)
            Close();
    }
}
