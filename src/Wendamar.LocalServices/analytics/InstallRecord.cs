namespace Wendamar.LocalServices;

/// <summary>
/// What the attribution stand-in keeps of the install in the data folder, as a real service keeps it on the device:
/// whether it has told of the first launch. Clearing the player's progress leaves it as it is.
/// </summary>
sealed class InstallRecord
{
    public const string FileName = "attribution.json";

    const string FirstLaunchToldKey = "first_launch_told";

    readonly IDataFolder _folder;
    readonly Action<LogLevel, string> _log;
    bool _firstLaunchTold;

    /// <param name="isNewInstall">
    /// Nothing has been saved before this run. A save without a record belongs to an install that has been played, so
    /// its first launch is past.
    /// </param>
    public InstallRecord(IDataFolder folder, bool isNewInstall, Action<LogLevel, string> log)
    {
        (_folder, _log) = (folder, log);
        if (Read() is { } told)
        {
            _firstLaunchTold = told;
        }
        else
        {
            // Written at once: a first run that ends before the service answers leaves the first launch still to tell.
            _firstLaunchTold = !isNewInstall;
            Save();
        }
    }

    /// <summary>True once in the life of the install, the first time that it is asked; false ever after.</summary>
    public bool TakeFirstLaunch()
    {
        if (_firstLaunchTold)
            return false;

        _firstLaunchTold = true;
        Save();
        return true;
    }

    /// <summary>Null when there is no record. A record that cannot be read tells of a launch before this one.</summary>
    bool? Read()
    {
        if (!_folder.Exists(FileName))
            return null;

        try
        {
            var record = Json.TryRead<Dictionary<string, bool>>(_folder.ReadText(FileName));
            return record?.GetValueOrDefault(FirstLaunchToldKey, true) ?? true;
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            _log(LogLevel.Warning, $"The install's attribution record could not be read: {failure.Message}");
            return true;
        }
    }

    void Save()
    {
        try
        {
            var record = new Dictionary<string, bool> { [FirstLaunchToldKey] = _firstLaunchTold };
            _folder.WriteText(FileName, Json.Write(record));
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            _log(LogLevel.Warning, $"The install's attribution record could not be saved: {failure.Message}");
        }
    }
}
