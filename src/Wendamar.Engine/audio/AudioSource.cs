/*
 * Hands clips to the world's audio device; muting drops new ones but doesn't stop those already
 * playing.
 */
namespace Wendamar.Engine;

/// <summary>Plays one-shot clips at its pitch.</summary>
public sealed class AudioSource : Component
{
    public float Pitch { get; set; } = 1;
    public bool Muted { get; set; }

    public void PlayOnce(AudioClip clip)
    {
        if (!Muted)
            World.Setup.Audio.Play(clip, Pitch);
    }
}
