namespace Wendamar.Harness;

/// <summary>One kind of soak. Playing it is decided by the trial's seed alone, and fails by throwing.</summary>
/// <param name="Trials">How many seeds a full soak plays.</param>
sealed record Scenario(string Name, string Summary, int Trials, Action<Trial> Play)
{
    public static readonly IReadOnlyList<Scenario> All =
    [
        new("levels", "a monkey plays the game's own levels", 20_000, BoardScenarios.ShippedLevel),
        new("boards", "a monkey plays boards that mix all elements", 5_000, BoardScenarios.GeneratedBoard),
        new("robot", "the robot plays boards with each kind of element", 500, BoardScenarios.Robot),
        new("players", "a player lives through a month of the whole game", 100, RoamScenarios.Month),
        new("damage", "the game starts on a damaged save, level file or resource", 2_000, DamageScenario.Play),
        new("kills", "the real program is killed in mid-play (needs Xvfb and xdotool)", 200, KillScenario.Play),
    ];

    public static Scenario Named(string name) => All.Single(scenario => scenario.Name == name);
}
