using static Wendamar.WDDataCenter.IAP;

namespace Wendamar.Harness;

/// <summary>The soaks of the board. Each reaches it from the map, as a player would.</summary>
static class BoardScenarios
{
    const int FirstLevelWithAllAids = 8;
    const int LastGeneratedLevel = 40;
    const int TopCrownRank = 3;

    static readonly Lazy<int> ShippedLevels = new(() => LevelSources.Read(LevelSources.GameFolder).Levels.Count);

    public static void ShippedLevel(Trial trial)
    {
        using var game = Arrive(trial, trial.Dice.Between(1, ShippedLevels.Value), Device.Content);
        new BoardMonkey(game, trial).Visit();
    }

    public static void GeneratedBoard(Trial trial)
    {
        string board = new BoardGenerator(trial.Dice).Make();
        trial.Note(board);
        int number = trial.Dice.Between(FirstLevelWithAllAids, LastGeneratedLevel);
        using var game = Arrive(trial, number, ContentOf(LevelText.Level(board), number, trial.Dice));
        new BoardMonkey(game, trial).Visit();
    }

    /// <summary>The seeds take the elements in turn, and the robot must get to the end of each attempt.</summary>
    public static void Robot(Trial trial)
    {
        const int Attempts = 2;
        const float SecondsAnAttempt = 300;
        var element = Element.All[trial.Seed % Element.All.Count];
        string board = new BoardGenerator(trial.Dice).MakeWith(element);
        trial.Did($"robot with {element.Name}", board);

        using var game = Arrive(trial, LastGeneratedLevel, Device.Content);
        game.SettleOnMap();
        game.Level.Level = LevelText.Level(board);
        game.Board.StartRobotTest(Attempts, delay: 0, cr: trial.Dice.Between(0, TopCrownRank));
        game.WaitUntil(() => !game.Board._is_robot_play, Attempts * SecondsAnAttempt, "the robot to finish");
        game.CheckReports();
        trial.Count(Trial.Seconds, (long)game.World.Clock.UnscaledNow);
    }

    /// <summary>Content whose every level is this one. Now and then it has an element's tutorial.</summary>
    static Resources ContentOf(WDevel level, int number, Dice dice)
    {
        var introductions = new WDElementsPresence();
        if (Element.All.Where(element => element.IsIn(level)).ToArray() is [_, ..] present && dice.Chance(0.2f))
            dice.Pick(present).Introduce(introductions, (short)number);
        byte[] file = WDLevelsSetData.Of(Enumerable.Repeat(level, LastGeneratedLevel + 1), introductions).ToBytes();
        return Device.Content.With(new Dictionary<string, byte[]?> { [WDDataCenter.LevelsSet.FileName] = file });
    }

    /// <summary>Starts the game for a player at that level, poor or rich, who may have failed it often.</summary>
    static GameRun Arrive(Trial trial, int level, Resources content)
    {
        var dice = trial.Dice;
        int coins = dice.Chance(0.8f) ? Play.Fortune : dice.Between(0, 3000);
        trial.Note($"level {level}, {coins} coins");
        var device = new Device { Seed = dice.Next(), Resources = content };
        device.Clock.Advance(TimeSpan.FromHours(dice.Between(0, 24 * 28)));
        return trial.Plays(GameRun.Returning(level, coins, () => Equip(dice), device));
    }

    static void Equip(Dice dice)
    {
        foreach (var good in Enum.GetValues<EGoods>().Except([EGoods.UNLIMITED_LIVES]))
            WDHelper.GetGood(good).GiveGood(dice.Between(0, 3));
        if (dice.Chance(0.3f))
            GameRun.ForgetUndo();
        WDPlayerData.Instance.LastLvlTrail.SetValue(dice.Between(0, 8));
        for (int rank = dice.Between(0, TopCrownRank); rank > 0; rank--)
            CrownRushManager.Instance.LevelWin();
    }
}
