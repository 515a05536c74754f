namespace Wendamar;

/// <summary>Fills a parent that is measured in world units, but for the banner's strip at the bottom.</summary>
public class RTOnAdsBunner : RTResizeInvoker.ABSMBListener
{
    // Asked once for each screen size, and the stage has only one.
    float? bunner_w_h;

    protected override void LayOut(Vector2 reported)
    {
        bunner_w_h ??= HeightOf(AdsCenter.Instance.GetBunnerHight()) - HeightOf(0);
        RT.Stretched(bottom: bunner_w_h.Value);
    }

    /// <summary>The height of a row of the screen, in the units that the rectangle is laid out in.</summary>
    protected virtual float HeightOf(float screenY) =>
        Camera.ScreenToWorld(new(0, screenY, Node.Position.Z - Camera.Position.Z)).Y;
}
