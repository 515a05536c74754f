namespace Wendamar;

/// <summary>Takes the size, in world units, of the camera's view at its own depth.</summary>
public sealed class RTCoverScreen : RTResizeInvoker.ABSMBListener
{
    protected override void LayOut(Vector2 reported)
    {
        float depth = Node.Position.Z - Camera.Position.Z;
        var view = Camera.ViewportToWorld(new(1, 1, depth)) - Camera.ViewportToWorld(new(0, 0, depth));
        RT.AnchorMin = RT.AnchorMax = Anchor.Centre;
        RT.SizeDelta = view.AsVector2();
    }
}
