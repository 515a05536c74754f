namespace Wendamar;

/// <summary>The sounds that the stars chest's animations call for.</summary>
sealed class StarsChestArt : Component
{
    public AudioClip ProgresSound => Sounds.StarChestProgress;
    public AudioClip StarsIn => PBCommon.Instance.StarsEnterScreen;

    public void PlaySoundprogres() => GameSoundEffects.Instance.PlayOverlapping(ProgresSound);

    public void PlayStarsIn() => GameSoundEffects.Instance.PlayOverlapping(StarsIn);
}
