namespace Wendamar;

/// <summary>Scales its rectangle to fit the reported size.</summary>
public sealed class ScaleFollowRT : RTResizeInvoker.ABSMBListener
{
    public bool KeepRatio { get; set; } = true;

    protected override void LayOut(Vector2 reported)
    {
        var fit = reported / RT.Size;
        Node.LocalScale = KeepRatio ? new(Math.Min(fit.X, fit.Y)) : new(fit, 0);
    }
}
