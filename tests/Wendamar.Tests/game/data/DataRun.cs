namespace Wendamar.Tests;

/// <summary>Starts the player's stored state and its services, with no screen.</summary>
static class DataRun
{
    /// <summary>No frame has run yet, so the clock stands where the test puts it.</summary>
    public static GameRun Start(Device? device = null) => new(device ?? DeviceWith(), _ => GameRun.StartServices());

    public static Device DeviceWith(params (string Key, PreferenceValue Value)[] saved)
    {
        var device = new Device { Resources = Device.ContentWithBlankLevels };
        foreach (var (key, value) in saved)
            device.Storage.Values[key] = value;
        return device;
    }

    /// <summary>The save as it would be left if the game closed now.</summary>
    public static Dictionary<string, PreferenceValue> Saved(this GameRun run)
    {
        run.World.Preferences.Flush();
        return run.Device.Storage.Values;
    }
}
