namespace Wendamar;

/// <summary>The scrolling leaderboard. While the player's row is out of view, a copy is pinned to that edge.</summary>
sealed partial class StarTournamentList : Component
{
    const int Rows = StarTournamentManager.BOT_COUNT + 1;

    ScrollView _scrollView = null!;
    Node _offlineNote = null!;
    StarTournamentListElement[] _elements = [];
    StarTournamentListElement _userElementTop = null!;
    StarTournamentListElement _userElementBottom = null!;

    /// <summary>The player's row in the list; null while there is no board.</summary>
    Node? _userElementRectTransform;

    /// <summary>Fills the rows from a fresh leaderboard, and starts from its top.</summary>
    public void OnShow()
    {
        var board = StarTournamentManager.Instance.GetPlayers() ?? [];
        _userElementTop.Node.Active = _userElementBottom.Node.Active = false;
        _userElementRectTransform = null;
        _offlineNote.Active = board.Length == 0;

        foreach (var (place, row) in _elements.Index())
            row.Node.Active = place < board.Length;
        foreach (var (player, row) in board.Zip(_elements))
        {
            row.Init(player);
            if (player.isUser)
                Pin(row);
        }
        _scrollView.CentreOn(_elements[0].Node);
    }

    protected override void LateUpdate()
    {
        if (_userElementRectTransform is not { } row)
            return;

        float aboveMiddle = _scrollView.Node.ToLocal(row.Position).Y;
        bool isInView = MathF.Abs(aboveMiddle) < (_scrollView.Node.Size.Y - row.Size.Y) / 2;
        _userElementTop.Node.Active = !isInView && aboveMiddle > 0;
        _userElementBottom.Node.Active = !isInView && aboveMiddle <= 0;
    }

    void Pin(StarTournamentListElement row)
    {
        _userElementRectTransform = row.Node;
        foreach (var copy in new[] { _userElementTop, _userElementBottom })
        {
            copy.Init(row.player!);
            copy.SyncWith(row);
        }
    }
}
