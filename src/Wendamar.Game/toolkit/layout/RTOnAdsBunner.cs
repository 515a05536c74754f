namespace Wendamar;

/// <summary>Fills a parent that is measured in world units, but for the banner's strip at the bottom.</summary>
public class RTOnAdsBunner : RTResizeInvoker.ABSMBListener
{
    // The stage has one size, so the height is converted again only when the banner's own changes.
    float? _converted_pixels;
    float bunner_w_h;

    protected override void LayOut(Vector2 reported)
    {
        float pixels = AdsCenter.Instance.GetBunnerHight();
        if (_converted_pixels != pixels)
            (bunner_w_h, _converted_pixels) = (HeightOf(pixels) - HeightOf(0), pixels);
        RT.Stretched(bottom: bunner_w_h);
    }

    /// <summary>The height of a row of the screen, in the units that the rectangle is laid out in.</summary>
    protected virtual float HeightOf(float screenY) =>
        Camera.ScreenToWorld(new(0, screenY, Node.Position.Z - Camera.Position.Z)).Y;
}
