namespace Wendamar;

/// <summary>Reports a rectangle's size to listeners, which lay themselves out and report on down the tree.</summary>
public partial class RTResizeInvoker : Component
{
    public ABSMBListener[] Listeners { get; set; } = [];

    /// <summary>The rectangle that is reported: its own node's unless set otherwise.</summary>
    public Node RT
    {
        get => field ?? Node;
        set;
    }

    protected Vector2 LastReportedSize { get; private set; }

    public void ReporteSize()
    {
        if (RT.IsDestroyed)
        {
            ReportMissing($"RT is null :{Node.Name}", "RT is null");
            return;
        }

        var size = RT.Size;
        foreach (var (index, listener) in Listeners.Index())
        {
            if (listener is { Node.IsDestroyed: false })
                listener.SafeResize(size.X, size.Y);
            else
                ReportMissing($"cur is null: {Node.Name}:{index}", "cur is null");
        }

        LastReportedSize = size;
    }

    /// <summary>Adds a listener and reports at once.</summary>
    public void addListener(ABSMBListener? listener)
    {
        if (listener is null)
            return;

        Listeners = [.. Listeners, listener];
        ReporteSize();
    }

    public void removeListener(ABSMBListener? listener)
    {
        if (listener is not null && Array.IndexOf(Listeners, listener) is >= 0 and var index)
            Listeners = [.. Listeners[..index], .. Listeners[(index + 1)..]];
    }

    public Vector2 GetCurrentSize() => RT.SizeDelta;

    protected override void Start() => ReporteSize();

    static void ReportMissing(string line, string message)
    {
        AnalyticsCenter.Instance.LogForCrash(line);
        AnalyticsCenter.Instance.LogCrash(message);
    }
}
