/*
 * Starts and stops the robot on the level in play with the numbers typed here. StartRobot reads
 * the three fields at the click; the delay and the rank fall back to 0, but without a whole number
 * of attempts nothing starts.
 */
namespace Wendamar;

/// <summary>The debug panel that sets the robot on the level in play.</summary>
sealed class DWTestGameRobot : TestPanel
{
    public TextField TXTRetires = null!;
    public TextField TXTDelay = null!;
    public TextField TXTCr = null!;

    public static DWTestGameRobot Build(Node parent) => Titled<DWTestGameRobot>(parent, "ROBOT", (panel, column) =>
    {
        panel.TXTRetires = column.Line("Attempts (0 for no end)", labelWidth: 314).Field(170);
        panel.TXTDelay = column.Line("Seconds between moves", labelWidth: 314).Field(170, "0");
        panel.TXTCr = column.Line("Crown rush rank", labelWidth: 314).Field(170, "0");

        var robot = column.Line("Robot");
        robot.Command("Start", 170, panel.StartRobot, Tone.Green);
        robot.Command("Stop", 170, StopRobot, Tone.Red);
    });

    public static void StopRobot() => WDMain.Instance.Game.StopRobotTest();

    public void StartRobot()
    {
        // The rank is held between 0, which an empty field also gives, and RankMax.
        int rank = Math.Clamp(TXTCr.WholeNumber() ?? 0, 0, CrownRushManager.RankMax);
        // The delay is read with a decimal point on any device: "0.5" gives half a second, while
        // "0,5" is no number and gives 0.
        if (TXTRetires.WholeNumber() is { } retries)
            WDMain.Instance.Game.StartRobotTest(retries, TXTDelay.DecimalNumber() ?? 0, rank);
    }

    protected override void Awake() => TXTRetires.Value = "10";
}
