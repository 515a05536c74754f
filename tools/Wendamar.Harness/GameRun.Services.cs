namespace Wendamar.Harness;

// The game's services without its screens.
public sealed partial class GameRun
{
    /// <summary>A world in which every start-up step has run and the services have answered, with no scene.</summary>
    public static GameRun ServicesOnly(Device? device = null)
    {
        const int FramesToAnswer = 4;
        var run = new GameRun(device, _ => StartServices());
        run.Step(FramesToAnswer);
        return run;
    }

    /// <summary>Runs every start-up step of the current world at once, asking for no consent.</summary>
    public static void StartServices()
    {
        foreach (var step in DWInitializer.BeforeGDPR().Append(GDPRPolicy.CreateInstance))
            step();
        foreach (var step in DWInitializer.AfterGDPR())
            step();
    }
}
