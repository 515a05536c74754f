namespace Wendamar;

/// <summary>The banner that greets a cleared board, with lanterns swinging under it.</summary>
sealed partial class LevelClearedArt : Component
{
    const string Greeting = "Cleared";

    readonly AudioClip In = Sounds.LevelClearedIn;
    readonly AudioClip Star = Sounds.LevelClearedStar;

    AnimatorHelper _ah = null!;

    public IEnumerator Play() => _ah.PlayFinity(Greeting);

    public void PlayInSound() => GameSoundEffects.Instance.PlayOverlapping(In);

    public void PlayStarSound() => GameSoundEffects.Instance.PlayOverlapping(Star);
}
