namespace Wendamar.Engine;

/// <summary>A band between two curves; a blend factor picks one course through it.</summary>
public sealed class MinMaxCurve(Curve lower, Curve upper)
{
    public MinMaxCurve(Curve only) : this(only, only) { }

    public float Evaluate(float time, float blend) => float.Lerp(lower.Evaluate(time), upper.Evaluate(time), blend);
}
