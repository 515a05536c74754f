namespace Wendamar;

/// <summary>Reports when it sees a new screen size. The stage is fixed, so that is in its first frame.</summary>
public sealed class RTAutoScreenChange : RTResizeInvoker
{
    Vector2 _last_screnn_s;

    protected override void Update()
    {
        if (_last_screnn_s == Stage.Size)
            return;

        ReporteSize();
        _last_screnn_s = Stage.Size;
    }
}
