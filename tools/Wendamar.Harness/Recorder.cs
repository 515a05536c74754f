namespace Wendamar.Harness;

/// <summary>Stands in for the speaker, the log and the desktop, and keeps what the game sent to them.</summary>
public sealed class Recorder : IAudioDevice, IPlatform
{
    public List<(AudioClip Clip, float Pitch)> Sounds { get; } = [];
    public List<(LogLevel Level, string Line)> Log { get; } = [];
    public List<Uri> OpenedPages { get; } = [];
    public string Clipboard { get; set; } = "";

    public bool Heard(AudioClip clip) => Sounds.Exists(sound => sound.Clip == clip);

    void IAudioDevice.Play(AudioClip clip, float pitch) => Sounds.Add((clip, pitch));

    void IPlatform.OpenPage(Uri page) => OpenedPages.Add(page);

    internal void Write(LogLevel level, string line)
    {
        lock (Log)
            Log.Add((level, line));
    }
}
