namespace Wendamar.Harness;

/// <summary>What must be true of the board however it is played. A check throws at the first thing amiss.</summary>
sealed partial class BoardInvariants(GameRun game)
{
    /// <summary>How long the cards' own animations may outlast the board's.</summary>
    const float SecondsToCalm = 6;

    const float SecondsToRest = 45;
    const float SecondsBetweenLooks = 1.5f;
    const int MostLooks = 5;

    HashSet<Node>? _census;

    /// <summary>A level is on the board, neither won nor lost, with nothing over it.</summary>
    public bool IsInPlay =>
        Board is { IsActiveAndEnabled: true, IsWon: false } && !WDMain.Instance.HasRoutines && !IsCovered;

    WDGame Board => game.Board;

    bool IsCovered => game.IsTutorialUp || game.IsTaughtUndo || game.World.Input.TopModal() is not null;

    /// <summary>Lets the board come to rest, and checks it.</summary>
    /// <returns>False when it is not in play.</returns>
    public bool CheckAtRest()
    {
        if (!IsInPlay)
            return false;
        Await(() => Board.HasRoutines && IsInPlay ? "The board does not come to rest." : null, SecondsToRest);
        game.CheckReports();
        Await(() => IsInPlay ? ProblemsAtRest().FirstOrDefault() : null);
        return IsInPlay;
    }

    /// <summary>What the player sees once the overlays too have played out.</summary>
    public string CalmView()
    {
        string? earlier = null;
        string view = BoardView.InDetail(game);
        for (int look = 0; look < MostLooks && view != earlier; look++)
        {
            // In game time, which falls behind at ragged frames: both looks must not fall into one flight.
            double next = game.World.Clock.Now + SecondsBetweenLooks;
            game.WaitUntil(() => game.World.Clock.Now >= next);
            (earlier, view) = (view, BoardView.InDetail(game));
        }
        return view;
    }

    public void CheckRestored(string before) => Await(() =>
    {
        string after = BoardView.InDetail(game);
        return after == before
            ? null
            : $"Undo did not restore the board.\nWas: {Only(before, after)}\nIs: {Only(after, before)}";
    });

    /// <summary>Every start of a level was followed by one end.</summary>
    public void CheckEndings()
    {
        string[] course = [.. game.Events.Where(sent => sent.Service == "events").Select(sent => sent.Name)
            .Where(name => name is "lvl_start" or "lvl_won" or "lvl_lose" or "lvl_restart")];
        Trial.Require(
            course.Chunk(2).All(level => level is ["lvl_start", not "lvl_start"]),
            $"A level did not end once: {string.Join(' ', course)}");
    }

    /// <summary>Notes what the board is made of before any level has been on it.</summary>
    public void TakeCensus() => _census = [.. Below(Board.Node)];

    public void CheckLeftBehind()
    {
        Trial.Require(Board._occupied.Count == 0, "Cards were left on the board.");
        var stranger = _census is null ? null : Below(Board.Node).FirstOrDefault(IsLeftOver);
        Trial.Require(stranger is null, $"{stranger} was left on the board.");
        var popup = game.All<Modal>().Find(modal => modal.Node.Components.Any(BelongsToALevel));
        Trial.Require(popup is null, $"{popup?.Node} was left over the map.");
    }

    static bool BelongsToALevel(Component popup) => popup is GameSettingsPopup or LevelLosePopup or LevelWonPopup
        or PreGamePopup or RUSureQuitPopupAdapter or ShopPopupAdapter;

    static string Only(string text, string notIn) => string.Join("; ", text.Split('\n').Except(notIn.Split('\n')));

    static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>Pooled things stay, but out of sight.</summary>
    bool IsLeftOver(Node node) => node.Active && !_census!.Contains(node) && _census.Contains(node.Parent!);

    void Await(Func<string?> problem, float seconds = SecondsToCalm)
    {
        double end = game.World.Clock.UnscaledNow + seconds;
        while (problem() is { } found)
        {
            Trial.Require(game.World.Clock.UnscaledNow < end, found);
            game.Wait(0.1f);
        }
    }
}
