namespace Wendamar.Engine;

/// <summary>Where sounds go: a speaker on the desktop, a list in the harness.</summary>
public interface IAudioDevice
{
    /// <summary>Plays the clip once over whatever else is playing. Never holds up the frame.</summary>
    void Play(AudioClip clip, float pitch);
}
