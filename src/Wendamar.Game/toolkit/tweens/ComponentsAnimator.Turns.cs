namespace Wendamar;

// Rotation, in degrees. A turn takes the short way round and never passes its target, whatever the easing.
public static partial class ComponentsAnimator
{
    public static IEnumerator ActLocalEulerAngles(IOnNode t, Vector3 to, float duraion, Func<float, float> ease_func) =>
        Drive(() => Turn(t.Node.LocalRotation, to, duraion, ease_func), turned => t.Node.LocalRotation = turned);

    public static IEnumerator ActLocalEulerAnglesBy(
        IOnNode t, Vector3 by, float duraion, Func<float, float> ease_func) => Drive(
        () => Turn(t.Node.LocalRotation, t.Node.LocalEulerAngles + by, duraion, ease_func),
        turned => t.Node.LocalRotation = turned);

    public static IEnumerator ActEulerAngles(IOnNode t, Vector3 to, float duraion, Func<float, float> ease_func) =>
        Drive(() => Turn(t.Node.Rotation, to, duraion, ease_func), turned => t.Node.Rotation = turned);

    static IEnumerator<Quaternion> Turn(Quaternion start, Vector3 toAngles, float duration, Func<float, float> ease)
    {
        var target = Euler.Rotation(toAngles);
        var fraction = Actions.ActNumber(0, 1, duration, ease);
        while (fraction.MoveNext())
            yield return Euler.Slerp(start, target, fraction.Current);
    }
}
