namespace Wendamar;

/// <summary>A transition whose cover is a full-screen picture that fades in and out.</summary>
public class FadeTransitioner : Transitior
{
    MBTransitiorStatus _status = MBTransitiorStatus.NONE;

    public Drawable SpriteToFade { get; set; } = null!;
    public float FadeInDuraion { get; set; } = 0.2f;
    public float FadeOutDuraion { get; set; } = 0.2f;

    public override MBTransitiorStatus Status() => _status;

    /// <summary>Without a screen to enter, the cover stays down.</summary>
    public override IEnumerator TransitionAction(ITransitioner? _out, ITransitioner? _in) => _in is null
        ? Actions.Sequence(Cover(), Swap(_out))
        : Actions.Sequence(Cover, () => Swap(_out), _in.BeforeEnter, HoldCover, () => Uncover(_in), _in.AfterEnter);

    /// <summary>Lifts the cover from the screen that is ready beneath it.</summary>
    protected virtual IEnumerator Uncover(ITransitioner entering) =>
        ComponentsAnimator.ActColorA(SpriteToFade, 0, FadeOutDuraion, Actions.Linear);

    /// <summary>A cover that is down already, as at start-up, is not waited for.</summary>
    IEnumerator Cover() =>
        ComponentsAnimator.ActColorA(SpriteToFade, 1, SpriteToFade.Color.A < 1 ? FadeInDuraion : 0, Actions.Linear);

    /// <summary>
    /// Readying a screen can take long the first time, as the board's deal does. The cover stays down over the frame
    /// that does it, so that nothing is seen to halt.
    /// </summary>
    static IEnumerator HoldCover()
    {
        yield return null;
    }

    IEnumerator Swap(ITransitioner? leaving)
    {
        leaving?.AfterExit();
        _status = MBTransitiorStatus.OUT;
        yield return null;
        _status = MBTransitiorStatus.IN;
        yield return null;
        _status = MBTransitiorStatus.NONE;
    }
}
