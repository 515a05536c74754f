/*
 * Drives the test panels on the game board the way a tester would: chances, coins, forced results
 * and the robot that plays levels by itself. Tests start from Tester.AtBoardPanels, which leaves
 * the panels open, then press buttons by row and caption. The robot reports into a result file in
 * the device's data folder, so the file's presence tells whether a robot run took place and ended.
 */
using System.Text.Json.Nodes;

namespace Wendamar.Tests;

public class BoardPanelTests
{
    /// <summary>
    /// Written when a robot run finishes or is stopped, so its absence means that the robot did not
    /// start.
    /// </summary>
    const string ResultFile = "WDRT/data_0.json";

    [Fact]
    public void The_home_button_stops_the_robot_and_leaves_for_the_map()
    {
        using var game = Tester.AtBoardPanels();
        game.CloseTestPopup();
        // Zero retries means endless play, so the robot is still at work when the home button is
        // tapped.
        game.Board.StartRobotTest(retries: 0, delay: 0, cr: 0);
        game.Wait(1);
        game.Tap(game.Board.HomeButton);
        game.WaitFor<Map>();
        Assert.False(game.Board._is_robot_play);
        // Leaving must also clear the board's occupied state, not just the robot flag.
        Assert.Empty(game.Board._occupied);
    }

    [Fact]
    public void The_sliders_set_the_chances_and_play_goes_on_with_the_coins_given()
    {
        using var game = Tester.AtBoardPanels();
        var panel = game.WaitFor<DWTestGame>();
        Assert.Equal(game.Board.stackChance, panel.StackSilder.Value);
        Assert.True(game.Shows("Prog: 0") && game.Shows("Trail: 1"));

        // Both points are taken before the first drag, while the handles are still where they
        // started.
        var (series, stack) = (GameRun.ScreenPoint(panel.SeriesSilder), GameRun.ScreenPoint(panel.StackSilder));
        // Dragging to the edge of the stage goes past the slider's end, so the value stops at 1,
        // and at 0 for the drag the other way.
        game.Drag(series, series with { X = Stage.Width });
        game.Drag(stack, stack with { X = 0 });
        Assert.True(game.Shows("Series: 1") && game.Shows("Stack: 0"));
        // Moving a slider changes only its caption; the board takes the values on Apply.
        game.Use("Chances", "Apply");
        Assert.Equal((1, 0), (game.Board.seriesChance, game.Board.stackChance));

        game.Use("Coins", "Add", "777");
        game.CloseTestPopup();
        Assert.True(game.Shows("2,777"));
        game.WaitForPlay();
    }

    /// <summary>
    /// Apply pins the chances for later levels too, and Release lets the next level set its own.
    /// Level 40 has a higher stack chance than the first one played, so a rise shows that the
    /// level's own value was used.
    /// </summary>
    [Theory]
    [InlineData("Apply", false)]
    [InlineData("Release", true)]
    public void The_next_level_takes_its_own_chances_only_once_they_are_released(string button, bool takesItsOwn)
    {
        using var game = Tester.AtBoardPanels();
        float easyChance = game.Board.stackChance;
        game.Use("Chances", "Apply");
        game.Use("Chances", button);
        game.Use("Result", "Lose");
        game.BackOutUntil(() => game.IsOnMap);

        WDPlayerData.Instance.OpenedLvl.SetValue(40);
        game.StartLevel();
        Assert.Equal(takesItsOwn, game.Board.stackChance > easyChance);
    }

    [Fact]
    public void The_robot_waits_the_typed_delay_between_its_moves()
    {
        using var game = Tester.AtBoardPanels();
        game.Enter(game.WaitFor<DWTestGameRobot>().TXTDelay, "2.5");
        game.Use("Robot", "Start");
        game.Wait(9);
        // Counts the moves by the method name that begins each log line. With the first move near
        // the start and 2.5 seconds between moves, four fit into nine seconds and the fifth would
        // fall at ten or later.
        Assert.Equal(4, game.Recorder.Log.Count(entry => entry.Line.Split(' ')[0] is
            "_cardOnDeckClicked" or "_topStackCardHitted"));
    }

    [Fact]
    public void A_forced_result_ends_the_level_once_and_in_the_usual_way()
    {
        using var game = Tester.AtBoardPanels();
        game.Use("Result", "Win");
        // Tapping the test button while the win is under way must not open the panels, or a second
        // result could be forced on the same level.
        game.Step();
        game.TapAt(GameRun.ScreenPoint(game.Board.Test_OpenBtn));
        Assert.False(game.Shows<TestPopup>());
        game.WaitForPopup<LevelWonPopup>();
        Assert.Equal(9, WDPlayerData.Instance.OpenedLvl.Value);

        game.BackOutUntil(() => game.IsOnMap);
        game.StartLevel();
        game.OpenTestPopup();
        game.Use("Result", "Lose");
        game.WaitForPopup<LevelLosePopup>();
        // Forcing a result also closes the panels.
        Assert.False(game.Shows<TestPopup>());
    }

    /// <summary>
    /// The typed rank is kept within 0 to 3, so 7 becomes 3 and -1 becomes 0.
    /// </summary>
    [Theory]
    [InlineData("7", 3)]
    [InlineData("-1", 0)]
    public void The_robot_plays_its_attempts_and_writes_its_file(string typedRank, int rank)
    {
        using var game = Tester.AtBoardPanels();
        var panel = game.WaitFor<DWTestGameRobot>();
        game.Enter(panel.TXTCr, typedRank);
        // An empty retry count is no number, so Start does nothing. It is not read as zero, which
        // would mean endless play.
        game.Enter(panel.TXTRetires, "");
        game.Use("Robot", "Start");
        Assert.False(game.Board._is_robot_play);

        game.Enter(panel.TXTRetires, "3");
        game.Use("Robot", "Start");
        Assert.False(game.Shows<TestPopup>());
        game.WaitUntil(() => game.Device.DataFolder.Exists(ResultFile));
        var result = JsonNode.Parse(game.Device.DataFolder.ReadText(ResultFile))!;
        Assert.Equal((3, rank), ((int)result["retriesCounter"]!, (int)result["crownRush"]!));

        // The panels must still work after the robot has finished by itself.
        game.OpenTestPopup();
        game.Use("Result", "Lose");
        game.BackOutUntil(() => game.IsOnMap);
    }

    [Theory]
    [InlineData("Robot", "Stop")]
    [InlineData("Result", "Lose")]
    public void An_endless_robot_can_be_stopped_by_a_hand_slower_than_its_attempts(string line, string button)
    {
        using var game = Tester.AtBoardPanels();
        game.Enter(game.WaitFor<DWTestGameRobot>().TXTRetires, "0");
        game.Use("Robot", "Start");

        // Press and release are sent separately, with a new attempt starting in between. The press
        // has to survive that change, or a tester could not open the panels while fast attempts
        // replace one another.
        var finger = new Pointer(1, GameRun.ScreenPoint(game.Board.Test_OpenBtn));
        game.World.Input.PointerDown(finger);
        game.WaitUntil(() => game.Board._rtResult!.retriesCounter > 1);
        game.World.Input.PointerUp(finger);
        game.WaitForPopup<TestPopup>();
        game.Use(line, button);
        game.Step();
        // Either button ends the robot, and both must leave the result file behind.
        Assert.True(game.Device.DataFolder.Exists(ResultFile));
        Assert.False(game.Board._is_robot_play || game.Shows<TestPopup>());
    }

    /// <summary>
    /// The texts sit at the limits of int and close to those of float, or cannot be read at all. In
    /// the last case the retry count is unreadable, so the robot does not start and no file
    /// appears.
    /// </summary>
    [Theory]
    [InlineData("2147483647", "3e38", true)]
    [InlineData("-2147483648", "-2147483648", true)]
    [InlineData("1", "1e-40", true)]
    [InlineData("99999999999999999999 ½", "∞", false)]
    public void No_text_in_the_board_panels_breaks_the_robot_or_the_save(string whole, string seconds, bool plays)
    {
        using var game = Tester.AtBoardPanels();
        var robot = game.WaitFor<DWTestGameRobot>();
        // The delay is left out because it takes its own text below. The robot's retry count gets
        // the whole number here and is used by Start.
        foreach (var field in game.All<TextField>().Except([robot.TXTDelay]))
        {
            game.Enter(field, whole);
            // The parent node carries the row's name, so the text is tried with the buttons of its
            // own row that use it.
            foreach (var button in game.On<Button>(field.Node.Parent!.Name).Where(Tester.TakesTheNumber))
                game.Tap(button);
        }

        game.Enter(robot.TXTDelay, seconds);
        game.Use("Robot", "Start");
        game.Wait(5);
        // A huge retry count or delay keeps the robot busy, and stopping it is what writes the
        // file. A robot that is already done has written it.
        if (game.Board._is_robot_play)
            game.Board.StopRobotTest();
        Assert.Equal(plays, game.Device.DataFolder.Exists(ResultFile));

        // The first start reads what the panels saved, the second what that start saved in turn.
        for (int start = 0; start < 2; start++)
        {
            game.Restart();
            game.SettleOnMap();
            game.StartLevel();
            game.Wait(5);
            Assert.Empty(game.CrashReports);
        }
    }
}
