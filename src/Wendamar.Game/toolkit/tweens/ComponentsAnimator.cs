using System.Globalization;

namespace Wendamar;

/// <summary>
/// Routines that tween one property of one thing. Each reads its start value at its first step and writes once a
/// frame; it yields nothing but single frames, so it also runs inside <see cref="Actions.Parallel"/>.
/// </summary>
public static partial class ComponentsAnimator
{
    /// <summary>Tweens a picture's own alpha.</summary>
    public static IEnumerator ActColorA(Drawable s, float to_a, float duraion, Func<float, float> ease_func) =>
        Drive(() => Actions.ActColorA(s.Color, to_a, duraion, ease_func), color => s.Color = color);

    /// <summary>Tweens the alpha of a node and all under it.</summary>
    public static IEnumerator ActAlpha(IOnNode i, float to_a, float duration, Func<float, float> ease_func) =>
        Drive(() => Actions.ActNumber(i.Node.Alpha, to_a, duration, ease_func), alpha => i.Node.Alpha = alpha);

    /// <summary>Makes an image or a text transparent and fades it in from there.</summary>
    public static IEnumerator ActFadeIn(Drawable i, float to_a, float duration, Func<float, float> ease_func) => Drive(
        () => Actions.ActColorA(i.Color = i.Color.WithAlpha(0), to_a, duration, ease_func),
        color => i.Color = color);

    public static IEnumerator ActFadeIn(Drawable i, float duration, Func<float, float> ease_func) =>
        ActFadeIn(i, 1, duration, ease_func);

    public static IEnumerator ActSilder(Slider s, float to, float duration, Func<float, float> ease_func) =>
        Drive(() => Actions.ActNumber(s.Value, to, duration, ease_func), value => s.Value = value);

    /// <summary>Counts in a text, in whole numbers.</summary>
    public static IEnumerator ActNumber(Text txt, int from, int to, float duration, Func<float, float> ease_func)
    {
        // Counting the difference keeps the end exact where a balance has more digits than a float holds.
        long difference = (long)to - from;
        var counted = Actions.ActNumber(0, difference, duration, ease_func);
        while (counted.MoveNext())
        {
            Show(txt, counted.Current == difference ? to : (long)Math.Round(from + (double)counted.Current));
            yield return null;
        }
    }

    /// <summary>A wait that counts frames itself, and so holds inside <see cref="Actions.Parallel"/> too.</summary>
    public static IEnumerator WaitForSeconds(float duration)
    {
        for (float remaining = duration; remaining > 0;)
        {
            remaining -= Time.Delta;
            yield return null;
        }
    }

    public static IEnumerator ActDelay(IEnumerator next, float duration) =>
        Actions.Sequence(WaitForSeconds(duration), next);

    public static SingleCorutineRunner CreateSingleCorutineRunner(Component mb) => new(mb);

    /// <summary>Makes a tween at the first step and writes one of its values each frame.</summary>
    public static IEnumerator Drive<T>(Func<IEnumerator<T>> makeTween, Action<T> write)
    {
        var tween = makeTween();
        while (tween.MoveNext())
        {
            write(tween.Current);
            yield return null;
        }
    }

    static void Show(Text text, long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(text.Value))
            text.Value = new string(digits[..length]);
    }
}
