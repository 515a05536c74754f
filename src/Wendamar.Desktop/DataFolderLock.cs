namespace Wendamar.Desktop;

/// <summary>Keeps a second copy of the game off a data folder. The system frees it however the game ends.</summary>
sealed class DataFolderLock : IDisposable
{
    readonly FileStream? _file;

    DataFolderLock(FileStream? file) => _file = file;

    /// <summary>The code with which the system refuses a file that another process holds.</summary>
    static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Takes the folder, or gives null when another copy has it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(File.Open(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            // A folder that cannot be written still lets the game run; the failing saves say what is wrong.
            return failure.HResult == HeldElsewhere ? null : new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
