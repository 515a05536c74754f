/*
 * Shows the state of the level in play and lets a tester override the dealer's chances or end the
 * level. Moving a slider only rewrites its readout; the game gets both values together when
 * ApplayChances runs. OnEnable reads the chances and the level's figures again each time, so the
 * panel follows the game between showings but not while it stays open.
 */
namespace Wendamar;

/// <summary>The debug panel for the level in play: the dealer's chances, and a forced result.</summary>
sealed class DWTestGame : TestPanel
{
    public Slider SeriesSilder = null!;
    public Slider StackSilder = null!;
    public Text TxtSeries = null!;
    public Text TxtStack = null!;
    public Text TxtProgress = null!;
    public Text TxtTrail = null!;
    public Text TxtComplextityTarget = null!;

    /// <summary>
    /// Looked up at each use, so the panel does not hold on to a game that has been replaced.
    /// </summary>
    static WDGame Game => WDMain.Instance.Game;

    public static DWTestGame Build(Node parent) => Titled<DWTestGame>(parent, "LEVEL", (panel, column) =>
    {
        var readouts = column.Line();
        panel.TxtProgress = readouts.Readout(200);
        panel.TxtTrail = readouts.Readout(110);
        panel.TxtComplextityTarget = readouts.Readout(170);

        (panel.TxtSeries, panel.SeriesSilder) = AddChance(column.Line());
        (panel.TxtStack, panel.StackSilder) = AddChance(column.Line());

        var chances = column.Line("Chances");
        chances.Command("Apply", 170, panel.ApplayChances);
        chances.Command("Release", 170, DisabledChances);

        var result = column.Line("Result");
        result.Command("Win", 170, Won, Tone.Green);
        result.Command("Lose", 170, Lose, Tone.Red);
    });

    public static void DisabledChances() => Game.TEST_DisableChances();

    public static void Won() => Game.TEST_Win();

    public static void Lose() => Game.TEST_Lose();

    public void ApplayChances() => Game.TEST_ChangeChances(SeriesSilder.Value, StackSilder.Value);

    protected override void Awake()
    {
        SeriesSilder.Changed += _ => ShowChances();
        StackSilder.Changed += _ => ShowChances();
    }

    /// <summary>
    /// Sets the sliders from the game, which drops positions that were moved but not applied.
    /// ShowChances is called outright, so the readouts are filled even if setting a slider raises
    /// no event.
    /// </summary>
    protected override void OnEnable()
    {
        (SeriesSilder.Value, StackSilder.Value) = (Game.seriesChance, Game.stackChance);
        ShowChances();
        Show(TxtProgress, "Prog: ", Game._getCurrentProgress());
        Show(TxtTrail, "Trail: ", WDPlayerData.Instance.LastLvlTrail.Value);
        Show(TxtComplextityTarget, "Complexity: ", WDDataCenter.Instance.ActualLevelData.Level.LevelConfig.MaxTrail);
    }

    /// <summary>
    /// The readout is made before the slider and returned in the same order, which is how Build
    /// takes the pair apart.
    /// </summary>
    static (Text, Slider) AddChance(Node line) => (line.Readout(210), line.Slider(272));

    static void Show(Text readout, string name, IConvertible value) =>
        readout.Value = name + TypedNumbers.Written(value);

    void ShowChances()
    {
        Show(TxtSeries, "Series: ", SeriesSilder.Value);
        Show(TxtStack, "Stack: ", StackSilder.Value);
    }
}
