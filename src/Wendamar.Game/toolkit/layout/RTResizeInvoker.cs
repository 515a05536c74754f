namespace Wendamar;

/// <summary>Reports a rectangle's size to listeners, which lay themselves out and report on down the tree.</summary>
public partial class RTResizeInvoker : Component
{
    // The size last reported.
    protected float _last_sd_w { get; private set; }
    protected float _last_sd_h { get; private set; }

    /// <summary>Where <see cref="UpdateListener"/> looks: on each direct child, or on the node itself.</summary>
    public enum EListneresMethod { RECURSIVE_CHILD, SAME_TRANSFORM }

    public ABSMBListener[] Listeners { get; set; } = [];
    public EListneresMethod ListneresMethod { get; set; }

    /// <summary>The rectangle that is reported: its own node's unless set otherwise.</summary>
    public Node RT
    {
        get => field ?? Node;
        set;
    }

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

        (_last_sd_w, _last_sd_h) = (size.X, size.Y);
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

    /// <summary>Gathers the listeners from the tree, for a template that would rather not list them.</summary>
    public void UpdateListener(bool recursive)
    {
        RT = Node;
        var holders = ListneresMethod == EListneresMethod.SAME_TRANSFORM ? [Node] : Node.Children;
        Listeners = [.. holders.SelectMany(node => node.Components).OfType<ABSMBListener>().Where(it => it != this)];
        if (recursive)
            Array.ForEach(Listeners, listener => listener.UpdateListener(recursive));
    }

    public Vector2 GetCurrentSize() => RT.SizeDelta;

    protected override void Start() => ReporteSize();

    static void ReportMissing(string line, string message)
    {
        AnalyticsCenter.Instance.LogForCrash(line);
        AnalyticsCenter.Instance.LogCrash(message);
    }
}
