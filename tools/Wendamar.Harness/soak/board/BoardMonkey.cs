namespace Wendamar.Harness;

/// <summary>
/// Plays a level by real taps, now sensibly and now at random, now patiently and now in the middle of animations.
/// This file holds a visit's course; whenever the board is at rest its invariants are checked.
/// </summary>
sealed partial class BoardMonkey(GameRun game, Trial trial)
{
    // Actions beyond its plan after which the monkey reads the buttons, and after which it counts as stuck.
    const int ActionsToDawdle = 50;
    const int ActionsToLeave = 600;

    readonly Dice _dice = trial.Dice;
    readonly BoardInvariants _invariants = new(game);

    /// <summary>The share of its actions after which it waits for the board to come to rest.</summary>
    readonly float _patience = trial.Dice.Pick(0.05f, 0.2f, 0.6f);

    /// <summary>Counts down; below 0 the monkey wants to leave.</summary>
    int _actionsLeft = trial.Dice.Between(10, 160);

    bool WantsToLeave => _actionsLeft < 0;

    /// <summary>From the start of the game through the next level, and any replays, back to the map.</summary>
    public void Visit()
    {
        game.WaitUntil(() => game.Shows<WDMap>() || game.Shows<WDGame>());
        if (game.Shows<WDMap>())
            EnterFromMap();
        while (game.Board.Node.Active || !game.Shows<WDMap>())
        {
            Trial.Require(_actionsLeft-- > -ActionsToLeave, "The monkey finds no way off the board.");
            if (game.World.Input.TopModal() is { } cover)
                ActOnPopup(cover);
            else
                ActOnBoard();
            Pause();
        }
        _invariants.CheckLeftBehind();
        _invariants.CheckEndings();
        game.CheckReports();
        trial.Count("levels started", game.Sent("lvl_start").Count());
        trial.Count("levels won", game.Sent("lvl_won").Count());
        trial.Count(Trial.Seconds, (long)game.World.Clock.UnscaledNow);
    }

    void EnterFromMap()
    {
        game.SettleOnMap();
        _invariants.TakeCensus();
        var popup = game.OpenPreGame();
        foreach (var booster in popup.GetBoosters())
        {
            if (booster.BoosterGood.HasCount && game.CanTap(booster.boost_btn) && _dice.Chance(0.4f))
                Tap("choose", booster.boost_btn, booster.BoosterType);
        }
        game.Tap(popup.BtnPlay);
        game.WaitFor<WDGame>();
    }

    void Pause()
    {
        if (_dice.Chance(_patience))
            Rest();
        else if (_dice.Chance(0.5f))
            game.Step(_dice.Between(0, 6));
        else
            game.Wait(_dice.Between(0, 0.8f));
    }

    /// <returns>Whether the board is at rest in play, with its invariants checked.</returns>
    bool Rest()
    {
        if (!_invariants.CheckAtRest())
            return false;
        trial.Did("rest", trial.IsTraced ? $"on {game.OpenedCard}, stack {game.Stack.Count}: {game.FaceUpCards}" : "");
        return true;
    }

    /// <summary>Presses any of a popup's buttons, or the back key, whether or not the popup is ready for it.</summary>
    public void ActOnPopup(Modal cover)
    {
        var buttons = cover.Node.AllBelow<Button>().Where(game.CanTap).ToArray();
        if (_actionsLeft < -ActionsToDawdle && Array.Find(buttons, IsWayOut) is { } wayOut)
            Tap("popup button", wayOut);
        else if (buttons.Length > 0 && _dice.Chance(0.7f))
            Tap("popup button", _dice.Pick(buttons));
        else
            _dice.Pick<Action>(PressBack, TapAnywhere)();
    }

    public void Tap(string action, IOnNode target, object? detail = null)
    {
        trial.Did(action, detail ?? (trial.IsTraced ? LabelOf(target.Node) : null));
        game.TapAt(GameRun.ScreenPoint(target));
    }

    static string LabelOf(Node node) => $"{node} {node.AllBelow<Text>().FirstOrDefault()?.Value}";

    public void PressBack()
    {
        trial.Did("back key");
        game.Back();
    }

    public void TapAnywhere()
    {
        var point = new Vector2(_dice.Between(0, Stage.Width), _dice.Between(0, Stage.Height));
        trial.Did("tap anywhere", point);
        game.TapAt(point);
    }

    static bool IsWayOut(Button button) =>
        button.Node.AllBelow<Text>().Any(text => text.Value is "EXIT LEVEL" or "QUIT");
}
