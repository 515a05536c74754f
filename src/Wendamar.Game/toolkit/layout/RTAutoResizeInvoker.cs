namespace Wendamar;

/// <summary>Reports whenever its rectangle's size has changed.</summary>
public sealed class RTAutoResizeInvoker : RTResizeInvoker
{
    protected override void Update()
    {
        if (RT.Size != LastReportedSize)
            ReporteSize();
    }
}
