namespace Wendamar.Engine;

/// <summary>Tells the disk's failures (full, read-only, forbidden, missing) from faults of the program.</summary>
public static class FileFailure
{
    public static bool Is(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
