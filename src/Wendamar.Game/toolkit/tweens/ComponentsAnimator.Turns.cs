namespace Wendamar;

// Rotation, in degrees. A turn takes the short way round and never passes its target, whatever the easing.
public static partial class ComponentsAnimator
{
    public static IEnumerator ActLocalEulerAngles(IOnNode t, Vector3 to, float duraion, Func<float, float> ease_func) =>
        Turn(() => t.Node.LocalRotation, () => to, turned => t.Node.LocalRotation = turned, duraion, ease_func);

    public static IEnumerator ActLocalEulerAnglesBy(
        IOnNode t, Vector3 by, float duraion, Func<float, float> ease_func) => Turn(
        () => t.Node.LocalRotation, () => t.Node.LocalEulerAngles + by, turned => t.Node.LocalRotation = turned,
        duraion, ease_func);

    public static IEnumerator ActEulerAngles(IOnNode t, Vector3 to, float duraion, Func<float, float> ease_func) =>
        Turn(() => t.Node.Rotation, () => to, turned => t.Node.Rotation = turned, duraion, ease_func);

    /// <summary>
    /// Reads its start and its target at the first step. It is not a <see cref="Drive{T}"/> of rotations: that
    /// would be compiled only when first needed, in the middle of play, as code made for a value type of the
    /// framework is not compiled ahead.
    /// </summary>
    static IEnumerator Turn(
        Func<Quaternion> readStart, Func<Vector3> readTarget, Action<Quaternion> write, float duration,
        Func<float, float> ease)
    {
        var start = readStart();
        var target = Euler.Rotation(readTarget());
        var fraction = Actions.ActNumber(0, 1, duration, ease);
        while (fraction.MoveNext())
        {
            write(Euler.Slerp(start, target, fraction.Current));
            yield return null;
        }
    }
}
