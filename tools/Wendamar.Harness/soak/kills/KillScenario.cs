using System.Diagnostics;
using Wendamar.LocalServices;

namespace Wendamar.Harness;

/// <summary>
/// Kills the real program while it starts, or while it draws and undoes. Each undo goes into the journal at once and
/// costs one from the save, which tells how old the save is. A seed decides the moment, but not the machine's pace.
/// </summary>
sealed class KillScenario(Trial trial, string folder)
{
    const int Level = 8;
    const int Undos = 1000;
    const float KilledInStartUp = 0.3f;

    static readonly TimeSpan OldestSave = TimeSpan.FromSeconds(1);
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    static readonly Lazy<Rehearsal> Rehearsed = new(Rehearse);

    readonly Stopwatch _watch = new();

    /// <summary>When each undo was first seen in the journal.</summary>
    readonly List<TimeSpan> _undone = [];

    public static void Play(Trial trial)
    {
        using var folder = new TempFolder();
        new KillScenario(trial, folder.Root).Play();
    }

    static Rehearsal Rehearse()
    {
        using var game = GameRun.OnMap(Level, arrange: () =>
        {
            GameRun.RemoveAds();
            var undos = WDHelper.GetGood(WDDataCenter.IAP.EGoods.UNDO);
            undos.GiveGood(Undos - undos.Count);
        });
        var save = new Dictionary<string, PreferenceValue>(game.Device.Storage.Values);
        var onMap = GameRun.ScreenPoint(game.WaitFor<Map>().BtnPlay);
        var inPopup = GameRun.ScreenPoint(game.OpenPreGame().BtnPlay);
        game.TapAt(inPopup);
        game.WaitForPlay();
        var (stack, undo) = (GameRun.ScreenPoint(game.Stack[0]), GameRun.ScreenPoint(game.Board.Undo.Btn));
        return new(save, [onMap, inPopup], [stack, undo]);
    }

    void Play()
    {
        var disk = new FilePreferenceStorage(folder);
        disk.Write(Rehearsed.Value.Save).Wait();
        var killedAt = PlayUntilKilled();

        var device = new Device();
        foreach (var (key, value) in disk.Load(damage => throw new HarnessException(damage)))
            device.Storage.Values[key] = value;
        int savedUndos = Undos - device.Storage.Values[Holding.Undos.Key].Number;
        var age = savedUndos < _undone.Count ? killedAt - _undone[savedUndos] : TimeSpan.Zero;
        trial.Did(age == TimeSpan.Zero ? "saves up to date" : "saves a moment behind", age);
        Trial.Require(age <= OldestSave, $"The save was {age.TotalSeconds:0.00} s old.");
        Trial.Require(Lines("log.txt", " Error: ") == 0, "The log holds an error.");

        using var game = new GameRun(device);
        game.SettleOnMap();
        Trial.Require(WDPlayerData.Instance.OpenedLvl.Value == Level, "The player's level was lost.");
    }

    TimeSpan PlayUntilKilled()
    {
        using var program = new RealProgram(folder);
        _watch.Start();
        if (trial.Dice.Chance(KilledInStartUp))
        {
            trial.Did("kills in start-up");
            ClickUntil(program, [], () => Lines("log.txt", "init") > 0);
        }
        else
        {
            trial.Did("kills in play");
            int undos = trial.Dice.Between(1, 3);
            ClickUntil(program, Rehearsed.Value.IntoLevel, () => Lines(EventJournal.FileName, "\"lvl_start\"") > 0);
            ClickUntil(program, Rehearsed.Value.DrawAndUndo, () => _undone.Count >= undos);
        }

        // Often just as the next save is being written.
        Thread.Sleep(trial.Dice.Pick(trial.Dice.Between(150, 350), trial.Dice.Between(0, 1500)));
        Trial.Require(!program.HasEnded, "The program ended by itself.");
        var killedAt = _watch.Elapsed;
        program.Kill();
        return killedAt;
    }

    void ClickUntil(RealProgram program, Vector2[] points, Func<bool> isDone)
    {
        const int LooksBetweenClicks = 10, MillisecondsBetweenLooks = 20;
        for (int look = 0; !isDone(); look++)
        {
            Trial.Require(!program.HasEnded, "The program ended by itself.");
            Trial.Require(_watch.Elapsed < Patience, "The program does not answer.");
            if (points.Length > 0 && look % LooksBetweenClicks == 0)
                program.Click(points[look / LooksBetweenClicks % points.Length]);
            Thread.Sleep(MillisecondsBetweenLooks);
            for (int undos = Lines(EventJournal.FileName, "\"bst_name\":\"undo\""); _undone.Count < undos;)
                _undone.Add(_watch.Elapsed);
        }
    }

    /// <summary>Counts the lines that hold the words. The game may go on writing meanwhile.</summary>
    int Lines(string file, string words)
    {
        string path = Path.Combine(folder, file);
        if (!File.Exists(path))
            return 0;
        using var log = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Split('\n').Count(line => line.Contains(words));
    }

    /// <summary>A player's save and where to click, found by playing once without a window.</summary>
    sealed record Rehearsal(Dictionary<string, PreferenceValue> Save, Vector2[] IntoLevel, Vector2[] DrawAndUndo);
}
