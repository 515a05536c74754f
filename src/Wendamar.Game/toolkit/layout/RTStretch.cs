namespace Wendamar;

/// <summary>Fills its parent, less margins that are fractions of the reported size.</summary>
public sealed class RTStretch : RTResizeInvoker.ABSMBListener
{
    public float TopNormal { get; set; }
    public float BottomNormal { get; set; }
    public float LeftNormal { get; set; }
    public float RightNormal { get; set; }

    protected override void LayOut(Vector2 reported) => RT.Stretched(
        LeftNormal * reported.X, TopNormal * reported.Y, RightNormal * reported.X, BottomNormal * reported.Y);
}
