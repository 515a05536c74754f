namespace Wendamar.Engine;

/// <summary>The few things that the game asks of the system around it.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    /// <summary>Shows a page in the system's browser.</summary>
    void OpenPage(Uri page);
}
