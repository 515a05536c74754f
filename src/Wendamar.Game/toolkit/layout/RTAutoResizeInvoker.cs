namespace Wendamar;

/// <summary>Reports whenever its rectangle's size has changed.</summary>
public sealed class RTAutoResizeInvoker : RTResizeInvoker
{
    protected override void Update()
    {
        if (RT.Size != new Vector2(_last_sd_w, _last_sd_h))
            ReporteSize();
    }
}
