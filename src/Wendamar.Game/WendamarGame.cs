namespace Wendamar;

/// <summary>The game's front door: a host makes a world and hands it in here.</summary>
public static class WendamarGame
{
    public static void Start(World world) => world.Scene.Root.Spawn("sampler", WidgetSampler.Build);
}
