namespace Wendamar;

/// <summary>Flies its node along a progress curve for each axis, on a course that varies each time.</summary>
public sealed class AnimateTransform : Component
{
    static readonly MinMaxCurve Even = new(Curve.Linear(0, 0, 1, 1));

    public float Duration { get; set; }
    public MinMaxCurve POS_X { get; set; } = Even;
    public MinMaxCurve POS_Y { get; set; } = Even;
    public MinMaxCurve LOCAL_SCALE_X { get; set; } = Even;
    public MinMaxCurve LOCAL_SCALE_Y { get; set; } = Even;

    /// <summary>Backs up a little and then swoops, so that no two things take the same line.</summary>
    public static AnimateTransform Swoop(float seconds) => new()
    {
        Duration = seconds,
        POS_X = new(new Curve((0, 0), (1, 1, Ease.In)), new Curve((0, 0), (1, 1, Ease.Out))),
        POS_Y = new(new Curve((0, 0), (1, 1, Ease.InBack))),
    };

    /// <summary>A flight from where the node is now, at this call, to a world point.</summary>
    public IEnumerator PlayPositionOnly(Vector3 endPos) => _playPosition(Node.Position, endPos);

    public IEnumerator PlayPositionOnly(IOnNode endPos) => PlayPositionOnly(endPos.Node.Position);

    public IEnumerator PlayPositionOnly(IOnNode startPos, IOnNode endPos) =>
        _playPosition(startPos.Node.Position, endPos.Node.Position);

    /// <summary>A flight with a change of scale. It nests a routine, so it must run on a host.</summary>
    public IEnumerator Play(IOnNode startPos, IOnNode endPos, IOnNode startLocalScale, IOnNode endLocalScale)
    {
        yield return Actions.Parallel(PlayPositionOnly(startPos, endPos), _playScale(startLocalScale, endLocalScale));
    }

    public IEnumerator _playPosition(Vector3 startPos, Vector3 endPos) => ComponentsAnimator.Drive(
        () => Course(startPos, endPos, POS_X, POS_Y), point => Node.Position = new(point, endPos.Z));

    public IEnumerator _playScale(IOnNode startLocalScale, IOnNode endLocalScale) => ComponentsAnimator.Drive(
        () => Course(startLocalScale.Node.LocalScale, endLocalScale.Node.LocalScale, LOCAL_SCALE_X, LOCAL_SCALE_Y),
        scale => Node.LocalScale = new(scale, 0));

    IEnumerator<Vector2> Course(Vector3 start, Vector3 end, MinMaxCurve curveX, MinMaxCurve curveY)
    {
        var x = MinMaxActNumber(start.X, end.X, Duration, curveX.Evaluate);
        var y = MinMaxActNumber(start.Y, end.Y, Duration, curveY.Evaluate);
        var both = Actions.Parallel(x, y);
        while (both.MoveNext())
            yield return new(x.Current, y.Current);
    }

    IEnumerator<float> MinMaxActNumber(float start, float end, float duration, Func<float, float, float> curve)
    {
        float blend = World.Random.Value();
        return Actions.ActNumber(start, end, duration, time => curve(time, blend));
    }
}
