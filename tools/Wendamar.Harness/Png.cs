/*
 * Encodes a bitmap as PNG into a file, creating missing folders on the way and replacing a file
 * already there.
 */
using SkiaSharp;

namespace Wendamar.Harness;

/// <summary>Writes pictures to disk.</summary>
public static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
