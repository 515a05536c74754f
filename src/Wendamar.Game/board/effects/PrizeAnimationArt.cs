namespace Wendamar;

/// <summary>Flies its node along a curve between three others, and hides it at the end.</summary>
sealed class PrizeAnimationArt : Component
{
    public Node startingPos = null!;
    public Node midwayPos = null!;
    public Node targetPos = null!;

    /// <summary>The speed by progress. It must not be 0 at the start, or the prize never sets off.</summary>
    public Curve moveSpeedCurve = Curve.Linear(0, 0, 10, 10);

    /// <summary>The frames that the flight takes at speed 1.</summary>
    public float timeToReachTarget;

    float t;

    public void resetValues() => t = 0;

    protected override void Update()
    {
        if (t >= 1)
        {
            Node.Active = false;
            return;
        }
        t += moveSpeedCurve.Evaluate(t) / timeToReachTarget;
        Node.Position = Actions.bezierQuadratic(startingPos.Position, midwayPos.Position, targetPos.Position, t);
    }
}
