namespace Wendamar;

/// <summary>The game's front door: a host makes a world and hands it in here.</summary>
public static class WendamarGame
{
    public static void Start(World world)
    {
        // Start-up saves defaults long before it loads the levels, and a run without levels must save nothing.
        if (!new WDDataCenter.LevelsSet().Load())
            return;

        world.Scene.Register(WDLoading.ScenePath, scene => WDLoading.Build(scene));
        world.Scene.Register(WDMain.ScenePath, scene => WDMain.Build(scene));
        world.Scene.Load(WDLoading.ScenePath);
    }
}
