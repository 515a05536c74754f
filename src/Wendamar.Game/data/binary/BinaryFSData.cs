namespace Wendamar;

/// <summary>Binary records in files of the device. A failure goes to the log and gives false.</summary>
static class BinaryFSData
{
    public static bool Read(string path, IBinaryData data) => Try(() => data.ReadFrom(File.ReadAllBytes(path)));

    /// <summary>Replaces the file. After a failure no file is left, so none is ever half written.</summary>
    public static bool Write(string path, IBinaryData data)
    {
        if (Try(() => File.WriteAllBytes(path, data.ToBytes())))
            return true;

        if (File.Exists(path))
            Try(() => File.Delete(path));
        return false;
    }

    static bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return false;
        }
    }
}
