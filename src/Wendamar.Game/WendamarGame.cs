namespace Wendamar;

/// <summary>The game's front door: a host makes a world and hands it in here.</summary>
public static class WendamarGame
{
    public static void Start(World world)
    {
        world.Scene.Register(WDLoading.ScenePath, scene => WDLoading.Build(scene));
        world.Scene.Register(WDMain.ScenePath, scene => WDMain.Build(scene));
        world.Scene.Load(WDLoading.ScenePath);
    }
}
