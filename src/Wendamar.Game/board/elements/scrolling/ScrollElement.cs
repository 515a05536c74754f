namespace Wendamar;

/// <summary>The tab at the edge of a scrolling board: an arrow while cards stick out, a flag once all are in.</summary>
sealed partial class ScrollElement : Component
{
    const float SwapDuration = 0.5f;

    public Node ScrollingArrow = null!;
    public Node ScrollFinish = null!;
    public Node ScrollingContainer = null!;
    public Node ScrollFinishContainer = null!;

    public void Init()
    {
        ScrollingArrow.At(0, 0).Active = true;
        ScrollFinish.At(ScrollFinishContainer.Size.X, 0).Active = false;
    }

    public IEnumerator AnimScrliingFinish()
    {
        ScrollFinish.Active = true;

        // In this one routine, so that an undo which stops it stops both slides.
        yield return Actions.Parallel(SlideTo(ScrollFinish, 0), SlideTo(ScrollingArrow, -ScrollingContainer.Size.X));
        ScrollingArrow.Active = false;
    }

    public IEnumerator UnAnimScrliingFinish()
    {
        Init();
        yield break;
    }

    static IEnumerator SlideTo(Node mark, float x) =>
        ComponentsAnimator.ActLocalPosition(mark, new(x, 0, 0), SwapDuration, Actions.easeInOutSine);
}
