using System.Text;

namespace Wendamar.Engine;

/// <summary>Files of the data folder as UTF-8 text.</summary>
public static class DataFolderText
{
    public static string ReadText(this IDataFolder folder, string path) => Encoding.UTF8.GetString(folder.Read(path));

    public static void WriteText(this IDataFolder folder, string path, string text) =>
        folder.Write(path, Encoding.UTF8.GetBytes(text));
}
