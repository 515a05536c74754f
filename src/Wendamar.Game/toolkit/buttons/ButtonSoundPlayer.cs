namespace Wendamar;

/// <summary>Sounds when the button on its node is pressed.</summary>
public sealed class ButtonSoundPlayer : Component, IPointerHandler
{
    public AudioClip? SoundEffect { get; set; }
    public SFXPlayer.PlayParallel EPlayParallel { get; set; }

    void IPointerHandler.OnPointerDown(Pointer pointer)
    {
        if (SoundEffect is not null && Node.Get<Button>().Interactable)
            SFXPlayer.PlayIfReady(SoundEffect, EPlayParallel);
    }
}
