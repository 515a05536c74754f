namespace Wendamar;

/// <summary>The chain on a card: taut under a golden padlock, or hanging loose beside a green one.</summary>
sealed partial class BinaryCardArt : Component
{
    const string OpenAnimName = "binary_animation_open";
    const string CloseAnimName = "binary_animation_close";
    const string IgnoreClickedAnimName = "binary_animation_refuse";

    /// <summary>Holds the padlock, which tells open from closed. The links stay across the card.</summary>
    public Node Lock = null!;

    AnimatorHelper AH = null!;

    public IEnumerator PlayOpenAnim() => PlaySwitch(OpenAnimName);

    public IEnumerator PlayCloseAnim() => PlaySwitch(CloseAnimName);

    public IEnumerator PlayIgnoreClickedAnim()
    {
        GameSoundEffects.Instance.Play(PBCommon.Instance.ChainsTocuch);
        yield return AH.PlayFinity(IgnoreClickedAnimName);
    }

    IEnumerator PlaySwitch(string state)
    {
        GameSoundEffects.Instance.PlayRandom(PBCommon.Instance.ChainsSwitch);
        yield return AH.PlayFinity(state);
    }
}
