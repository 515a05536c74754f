namespace Wendamar;

/// <summary>The configuration values of this run, by id. Nothing here is stored.</summary>
sealed class ConfigManager
{
    bool _ignoreChanges;

    public static ConfigManager Instance => World.Current.Singles.GetOrCreate<ConfigManager>();

    /// <summary>In the order in which they registered.</summary>
    public OrderedDictionary<string, IConfig> Configs { get; } = [];

    /// <summary>Offers a value to the entry of that id, if there is one.</summary>
    public void SetValue(string id, object? value, bool throw_err)
    {
        if (!_ignoreChanges && Configs.TryGetValue(id, out var config))
            config.SetValue(value, throw_err);
    }

    /// <summary>Holds every value at its default for the rest of the run.</summary>
    public void OnlyDefault()
    {
        _ignoreChanges = true;
        foreach (var config in Configs.Values)
            config.Reset();
    }
}
