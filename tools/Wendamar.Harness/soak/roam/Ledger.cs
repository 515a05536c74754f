namespace Wendamar.Harness;

/// <summary>
/// A player's account, balanced after every frame: all that changes has its cause, and every cause its change.
/// This file holds the balancing, and what must outlast the end of a run.
/// </summary>
sealed partial class Ledger
{
    /// <summary>A kill may lose what changed in so many seconds before it.</summary>
    const double OldestSave = 1;

    readonly GameRun _game;
    readonly Trial _trial;

    /// <summary>What the player has held lately, and until when.</summary>
    readonly Queue<(double Until, Dictionary<string, int> Held)> _recent = [];

    /// <summary>What the causes add up to; empty until a new player has been given their start.</summary>
    Dictionary<string, int> _book = [];

    /// <summary>Without the player analytics no causes are heard, and the book only follows.</summary>
    bool _hearsReports = true;

    public Ledger(GameRun game, Trial trial)
    {
        (_game, _trial) = (game, trial);
        game.Stepped += Balance;
    }

    /// <summary>Checks what a new run has found in the save, and goes on from there.</summary>
    public void CarryOver(bool wasKilled)
    {
        if (_book.Count == 0)
            return;

        var saved = Holding.Read(_game.World);
        bool isRecent = !saved.Except(_book).Any()
            || (wasKilled && _recent.Any(earlier => !saved.Except(earlier.Held).Any()));
        Trial.Require(isRecent, $"The save is behind: {Differences(saved)}");

        _book = saved;
        _recent.Clear();
        _hearsReports = _game.Device.Services.PlayerAnalytics == LocalServices.Conduct.Works;
        ForgetRun();
    }

    void Balance()
    {
        var reports = _game.TakeEvents().FindAll(sent => sent.Service == "player");
        if (_book.Count == 0)
        {
            if (_game.World.Singles.Find<WDMain>() is not null)
                _book = Holding.Read(_game.World);
            NoteTimers();
            return;
        }

        Remember();
        var held = Holding.Read(_game.World);
        BookCauses(reports, held);
        if (_hearsReports && held.Except(_book).Any())
            throw new HarnessException($"The account does not balance: {Differences(held)}");

        _book = held;
        _hearsReports |= OutsideServices.Current.PlayerAnalytics.HasStarted;
        NoteTimers();
    }

    void Remember()
    {
        double now = _game.World.Clock.UnscaledNow;
        _recent.Enqueue((now, new(_book)));
        while (now - _recent.Peek().Until > OldestSave)
            _recent.Dequeue();
    }

    void Book(Holding holding, int amount, int most = int.MaxValue) =>
        _book[holding.Key] = Math.Min(_book[holding.Key] + amount, most);

    string Differences(Dictionary<string, int> held) =>
        string.Join(", ", held.Except(_book).Select(it => $"{it.Key} is {it.Value} and not {_book[it.Key]}"));
}
