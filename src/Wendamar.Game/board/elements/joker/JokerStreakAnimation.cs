namespace Wendamar;

/// <summary>The hint that a joker would keep the run going: the picture on its button leaps and twirls.</summary>
sealed class JokerStreakAnimation : Component
{
    const string StreakFlip = "StreakFlip";

    public AudioClip? StreakFlipSfx = Sounds.JokerStreakFlip;

    AnimatorHelper _ah = null!;

    /// <summary>Gives a picture the hint, which is active for as long as the picture is shown.</summary>
    public static JokerStreakAnimation Build(Node picture) => picture.Spawn<JokerStreakAnimation>((hint, node) =>
    {
        const float Seconds = 0.7f;
        hint._ah = node.Animated();
        hint._ah.State(StreakFlip)
            .MoveY(picture, (0, 0), (Seconds / 2, 24, Ease.Out), (Seconds, 0, Ease.In))
            .Scale(picture, (0, 1), (Seconds / 2, 1.4f), (Seconds, 1))
            .Flip(picture, (0, 0), (Seconds, 360))
            .Event(0, hint.playSound)
            .Emit(Seconds / 2, node.Particles(Effects.Sparkles));
    });

    public IEnumerator PlayStreakAnimation() => _ah.PlayFinity(StreakFlip);

    void playSound()
    {
        if (StreakFlipSfx is { } clip)
            GameSoundEffects.Instance.PlayOverlapping(clip);
    }
}
