/*
 * Shows progress towards a chest and whether it can be opened. Gain counts from the old number to
 * the new and passes each step, as a share of _max, to _updateProgress, which moves fill and spark
 * together. UpdateCanOpen separately switches between the caption and the call to open.
 */
namespace Wendamar;

/// <summary>A chest on the map, in a ring that fills clockwise with a spark riding its end.</summary>
abstract partial class ChestMap : Component
{
    const float FILL_MIN_VALUE = 0.065f;
    const float FILL_MAX_VALUE = 0.936f;
    const float SPARK_RADIUS = 75;
    const float SPARK_RADIUS_MIN_ANGLE = 238;
    const float SPARK_RADIUS_MAX_ANGLE = -60;
    const float FillSeconds = 1;
    const string RestAnimation = "rest";

    public Button Btn = null!;
    public Image m_fill = null!;

    protected AnimatorHelper m_mainAnimator = null!;
    protected Text m_objectiveText = null!;
    /// <summary>
    /// The count that fills the ring. Gain divides by it, so a derived class must set it above zero
    /// first.
    /// </summary>
    protected int _max;

    Node m_availablePanel = null!;
    Node m_progressBarFullAnimation = null!;
    ParticleEmitter m_effect = null!;
    ParticleEmitter m_spark = null!;

    /// <summary>The icon's state that asks for a tap.</summary>
    protected abstract string CollectAnimation { get; }

    public virtual void UpdateCanOpen(bool flag)
    {
        m_availablePanel.Active = m_progressBarFullAnimation.Active = flag;
        m_objectiveText.Node.Active = !flag;
        m_mainAnimator.Play(flag ? CollectAnimation : RestAnimation);
    }

    /// <summary>
    /// The clamp keeps a count beyond _max at a full ring. The angle falls as progress grows, which
    /// makes the spark run clockwise: at 0.5 the fill is 0.5005 and the angle 89, so the spark is
    /// almost at the top.
    /// </summary>
    protected virtual void _updateProgress(float prog)
    {
        prog = Math.Clamp(prog, 0, 1);
        m_fill.FillAmount = float.Lerp(FILL_MIN_VALUE, FILL_MAX_VALUE, prog);
        float angle = float.Lerp(SPARK_RADIUS_MIN_ANGLE, SPARK_RADIUS_MAX_ANGLE, prog);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        m_spark.Node.LocalPosition = new Vector3(cos, sin, 0) * SPARK_RADIUS;
    }

    /// <param name="prelude">Plays before the bar moves, with the spark already alight.</param>
    protected IEnumerator Gain(int from, int to, bool isReached, IEnumerator? prelude = null)
    {
        m_spark.Stop(clear: true);
        m_spark.Play();
        try
        {
            if (prelude is not null)
                yield return prelude;
            for (var count = Actions.ActNumber(from, to, FillSeconds); count.MoveNext();)
            {
                _updateProgress(count.Current / _max);
                yield return null;
            }
            if (isReached)
                m_effect.Play();
        }
        finally
        {
            // In a finally block so that the spark also goes out when the enumerator is disposed
            // halfway.
            m_spark.Stop();
        }
    }
}
