/*
 * Tweens a node's place, scale or size. The routines wrap the reading of the start value and the
 * making of the path in a function, which Drive, being an iterator, calls only at its first
 * MoveNext; it then writes one value a frame. A routine can therefore be made early and still
 * start from where the node is when it first runs. MoveLocally and MoveInWorld fix the space that
 * is both read and written.
 */
namespace Wendamar;

// Position, scale and size.
public static partial class ComponentsAnimator
{
    public static IEnumerator ActLocalPosition(IOnNode t, Vector3 to, float duraion, Func<float, float> ease_func) =>
        MoveLocally(t, start => Actions.ActVector(start, to, duraion, ease_func));

    /// <summary>
    /// The target comes from the same late start: from x 2, a step by 3 aims at 5, and repeated
    /// once the node is there it aims at 8.
    /// </summary>
    public static IEnumerator ActLocalPositionBy(IOnNode t, Vector3 by, float duraion, Func<float, float> ease_func) =>
        MoveLocally(t, start => Actions.ActVector(start, start + by, duraion, ease_func));

    public static IEnumerator ActPosition(IOnNode t, Vector3 to, float duraion, Func<float, float> ease_func) =>
        MoveInWorld(t, start => Actions.ActVector(start, to, duraion, ease_func));

    /// <summary>
    /// p1 bends the curve without lying on it: with start and target at height 0 and p1 at 10, the
    /// middle is at 5.
    /// </summary>
    public static IEnumerator ActPositionQuadraticBezier(
        IOnNode t, Vector3 p1, Vector3 to, float duraion, Func<float, float> ease_func) =>
        MoveInWorld(t, start => Actions.QuadraticBezier(start, p1, to, duraion, ease_func));

    public static IEnumerator ShakeTransfom(IOnNode t, int count_of_shaks, float strong, float angle, float duration) =>
        MoveLocally(t, start => Actions.ShakeTransfom(start, count_of_shaks, strong, angle, duration));

    /// <summary>A shake in a direction that is drawn at its first step.</summary>
    public static IEnumerator ShakeTransfom(IOnNode t, int count_of_shaks, float strong, float duration) =>
        MoveLocally(t, start => Actions.ShakeTransfom(start, count_of_shaks, strong, duration));

    /// <summary>One hop on the spot.</summary>
    public static IEnumerator ActJumpY(IOnNode t, float height, float duraion) =>
        MoveLocally(t, start => Actions.Jump(start, start, height, 1, duraion));

    public static IEnumerator ActJumpLocalPosition(IOnNode t, Vector3 to, float height, float duraion) =>
        MoveLocally(t, start => Actions.Jump(start, to, height, 1, duraion));

    /// <summary>A hop that never passes its target on x or y.</summary>
    public static IEnumerator ActJumpLocalPositionWithLimiter(IOnNode t, Vector3 to, float height, float duraion) =>
        MoveLocally(t, start => Limited(Actions.Jump(start, to, height, 1, duraion), Actions.Limiter(start, to)));

    public static IEnumerator ActJumpPosition(IOnNode t, Vector3 to, float height, float duraion) =>
        MoveInWorld(t, start => Actions.Jump(start, to, height, 1, duraion));

    public static IEnumerator ActScale(IOnNode t, Vector3 to, float duraion, Func<float, float> ease_func) =>
        Drive(() => Actions.ActVector(t.Node.LocalScale, to, duraion, ease_func), scale => t.Node.LocalScale = scale);

    /// <summary>Tweens a rectangle's width and height.</summary>
    public static IEnumerator ActRectSizeDeltaAngles(
        IOnNode t, Vector2 to, float duraion, Func<float, float> ease_func) => Drive(
        () => Actions.ActVector(new(t.Node.SizeDelta, 0), new(to, 0), duraion, ease_func),
        size => t.Node.SizeDelta = size.AsVector2());

    /// <summary>
    /// Each frame replaces the whole position, z included, so two of these at once on one node do
    /// not add up: the later write in a frame wins.
    /// </summary>
    static IEnumerator MoveLocally(IOnNode t, Func<Vector3, IEnumerator<Vector3>> pathFrom) =>
        Drive(() => pathFrom(t.Node.LocalPosition), point => t.Node.LocalPosition = point);

    static IEnumerator MoveInWorld(IOnNode t, Func<Vector3, IEnumerator<Vector3>> pathFrom) =>
        Drive(() => pathFrom(t.Node.Position), point => t.Node.Position = point);

    /// <summary>
    /// Limits each point before Drive writes it, and takes as many steps as the path itself, so the
    /// hop keeps its timing.
    /// </summary>
    static IEnumerator<Vector3> Limited(IEnumerator<Vector3> path, Func<Vector3, Vector3> limit)
    {
        while (path.MoveNext())
            yield return limit(path.Current);
    }
}
