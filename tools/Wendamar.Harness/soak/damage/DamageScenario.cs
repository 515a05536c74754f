/*
 * Prepares a returning player on a device, spoils one source of its data, and starts a second game
 * on the same device. The shared _device links the steps: the Spoil methods change its stored
 * values or swap its resources, and the second game runs on the result. That game must get through
 * map and level and back, or abort with a reason that names the level set's file while the saved
 * level has not dropped.
 */
namespace Wendamar.Harness;

/// <summary>Starts the game on one damaged file. It must play on, or end with a reason and the save kept.</summary>
sealed class DamageScenario(Trial trial)
{
    const string SaveName = "prefs.json";
    const float SecondsOnMap = 12;
    const float SecondsInLevel = 30;

    static readonly string[] JsonResources =
        ["WeeklyChallenge/WeeklyChallenge.json", "WeeklyChallenge/WeeklyChallengeItems.json", "Censorship.json"];

    readonly Dice _dice = trial.Dice;
    readonly Damage _damage = new(trial);
    readonly Device _device = new() { Seed = trial.Dice.Next() };
    readonly int _level = trial.Dice.Between(3, 200);

    Dictionary<string, PreferenceValue> Save => _device.Storage.Values;

    public static void Play(Trial trial) => new DamageScenario(trial).Play();

    /// <summary>Gives a player every stored key, with all timed events under way.</summary>
    static void JoinEverything(Dice dice)
    {
        WeeklyChallengeManager.Instance.HandlePopup();
        RoamScenarios.JoinTournament(dice);
        CrownRushManager.Instance.ShowInfoPopup.SetValue(false);
        WDStarsChest.Instance.UpdateReched(dice.Pick(0, WDStarsChest.SHOULD_COLLECT));
        for (int lost = dice.Pick(0, 1, LivesFeature.MAX_LIVES); lost > 0; lost--)
            LivesFeature.Instance.TryTakeLive();
    }

    void Play()
    {
        // Run only to fill the storage and disposed at once. It must come before the damage, which
        // works on the keys it has stored.
        GameRun.Returning(_level, arrange: () => JoinEverything(_dice), device: _device).Dispose();
        // The gaps of 25 and 80 hours reach past one and three days, so the second game can start
        // with timed events in another state.
        _device.Clock.Advance(TimeSpan.FromHours(_dice.Pick(0, 25, 80)));
        _dice.Weighted<Action>((8, SpoilValues), (2, SpoilSaveFile), (6, SpoilLevels), (4, SpoilResource))();

        // Read after the damage, because the level itself may be the value spoiled; the later
        // check compares with what the game was given.
        int levelBefore = Save.GetValueOrDefault(Holding.Level.Key).Number;
        using var game = new GameRun(_device);
        try
        {
            var roamer = new Roamer(game, trial) { PlaysPlainly = true };
            roamer.FindWayBack();
            roamer.Roam(SecondsOnMap);
            roamer.FindWayIntoLevel();
            roamer.Roam(SecondsInLevel);
            roamer.FindWayBack();
            trial.Count("played on");
            trial.Count(Trial.Seconds, (long)game.World.Clock.UnscaledNow);
        }
        catch (HarnessException) when (game.World.AbortReason is { } reason)
        {
            // Reached only when the game gave a reason for aborting; other harness exceptions pass
            // on to the caller. Since the reason must name the level set, an abort blamed on
            // anything else fails the trial.
            Trial.Require(reason.Contains(WDDataCenter.LevelsSet.FileName), $"The message names no file: {reason}");
            Trial.Require(Save[Holding.Level.Key].Number >= levelBefore, "The save was not kept.");
            trial.Did("ended with a message", reason);
        }
    }

    /// <summary>The seeds take the keys in turn; now and then others go bad with it.</summary>
    void SpoilValues()
    {
        trial.Count("stored values");
        // A fixed order lets the seed choose the key: with 5 keys, seed 7 takes index 2. The copy
        // also lets the loop write to Save.
        string[] keys = [.. Save.Keys.Order(StringComparer.Ordinal)];
        float others = _dice.Pick(0, 0.1f, 0.5f);
        foreach (string key in keys.Where((_, index) => index == trial.Seed % keys.Length || _dice.Chance(others)))
        {
            Save[key] = _damage.Spoil(Save[key]);
            trial.Note($"{key} = {Save[key].Text ?? $"{Save[key].Number}"}");
        }
    }

    void SpoilSaveFile()
    {
        trial.Did("save files");
        using var folder = new TempFolder();
        var disk = new FilePreferenceStorage(folder.Root);

        // The second write leaves the first as the last good one.
        disk.Write(Save).Wait();
        disk.Write(Save).Wait();
        byte[] whole = File.ReadAllBytes(folder[SaveName]);
        byte[] spoiled = _dice.Chance(0.3f) ? _damage.SpoilValues(whole) : _damage.Spoil(whole);
        File.WriteAllBytes(folder[SaveName], spoiled);

        bool wasRefused = false;
        var found = disk.Load(_ => wasRefused = true);
        // A refused file must yield at least all the values written before. If the damage went
        // unnoticed, the values may differ, and they are accepted as read.
        Trial.Require(!wasRefused || !Save.Except(found).Any(), "The last good save was not used.");
        // Searches by content, so the damaged file may have been kept under any name.
        Trial.Require(
            Directory.GetFiles(folder.Root).Any(file => File.ReadAllBytes(file).SequenceEqual(spoiled)),
            "The damaged save was not kept.");
        // Hands the game what the disk gave back, so it starts from the recovered or altered
        // values.
        Save.Clear();
        foreach (var (key, value) in found)
            Save[key] = value;
    }

    /// <summary>Mostly in the record of the player's next level, where it is sure to be met.</summary>
    void SpoilLevels()
    {
        trial.Did("level files", _level);
        byte[] file = Device.Content.Bytes(WDDataCenter.LevelsSet.FileName)!;
        var (levels, level) = (new WDLevelsSetData(), new WDevel());
        levels.ReadFrom(file);
        levels.LevelsLUT.GetData(_level - 1, level);
        byte[] record = level.ToBytes();
        // Finds the record by writing it out again and searching for those bytes, which relies on
        // ToBytes repeating the file's own form. Levels count from 1 and the table from 0, hence
        // _level - 1 above.
        int start = file.AsSpan().IndexOf(record);
        Replace(
            WDDataCenter.LevelsSet.FileName,
            _dice.Chance(0.8f) ? _damage.Flip(file, start, record.Length) : _damage.Spoil(file));
    }

    void SpoilResource()
    {
        string path = _dice.Pick(JsonResources);
        trial.Did("resources", path);
        // One time in twenty, null takes the place of the file's bytes.
        var spoil = _dice.Weighted<Func<byte[], byte[]?>>(
            (14, _damage.SpoilValues), (5, _damage.Spoil), (1, _ => null));
        Replace(path, spoil(Device.Content.Bytes(path)!));
    }

    /// <summary>
    /// Starts from the shipped content, so a second call would drop the first replacement.
    /// </summary>
    void Replace(string path, byte[]? file) =>
        _device.Resources = Device.Content.With(new Dictionary<string, byte[]?> { [path] = file });
}
