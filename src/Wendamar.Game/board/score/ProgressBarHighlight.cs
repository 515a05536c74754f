/*
 * Turns the fill amount of the Image on its own node into the X, vertical scale and alpha of a
 * light, afresh in each LateUpdate. Start only logs a mode other than Bar, and the component runs
 * on.
 */
namespace Wendamar;

/// <summary>A light that rides the end of the filled image on its node.</summary>
sealed class ProgressBarHighlight : Component
{
    public Drawable m_highlight = null!;
    public Curve m_scaleOverProgress = Curve.Constant(1);
    public Curve m_alphaOverProgress = Curve.Constant(1);

    Image m_progressBar = null!;

    protected override void Start()
    {
        m_progressBar = Node.Get<Image>();
        if (m_progressBar.Mode == ImageMode.Radial)
            Log.Warning("[ProgressBarHighlight] Only horizontal fill supported");
        else if (m_progressBar.Mode != ImageMode.Bar)
            Log.Warning($"[ProgressBarHighlight] '{Node.Name}' is not a filled image, can't be used as a progress bar");
    }

    protected override void LateUpdate()
    {
        float fill = m_progressBar.FillAmount;
        var light = m_highlight.Node;
        // Counts from the middle of the node: on a width of 260, fill 0 gives -130, 0.5 gives 0
        // and 1 gives 130.
        light.AnchoredPosition = light.AnchoredPosition with { X = Node.Size.X * (fill - 0.5f) };
        light.LocalScale = new(1, m_scaleOverProgress.Evaluate(fill), 1);
        m_highlight.Color = m_highlight.Color.WithAlpha(m_alphaOverProgress.Evaluate(fill));
    }
}
