namespace Wendamar;

/// <summary>Binary records in the packaged content.</summary>
static class BinaryResData
{
    /// <summary>False when there is no such resource. What a damaged record throws reaches the caller.</summary>
    public static bool Read(string name, IBinaryData data)
    {
        if (World.Current.Resources.Bytes(name) is not { } bytes)
            return false;

        data.ReadFrom(bytes);
        return true;
    }
}
