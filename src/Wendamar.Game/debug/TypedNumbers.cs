using System.Globalization;

namespace Wendamar;

/// <summary>Reads what a tester has typed, and keeps it from overflowing what it goes into.</summary>
static class TypedNumbers
{
    /// <returns>Null when the text is no whole number.</returns>
    public static int? WholeNumber(this TextField field) =>
        int.TryParse(field.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <returns>Null when the text is no finite number.</returns>
    public static float? DecimalNumber(this TextField field) =>
        float.TryParse(field.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
        && float.IsFinite(number) ? number : null;

    /// <summary>
    /// As much of a change as leaves a total no further from zero than the limit. A total that other gains have taken
    /// past the limit goes no further out, but a change never turns round into its opposite.
    /// </summary>
    public static int Fitting(long change, long total, int limit) =>
        int.CreateSaturating(Math.Clamp(total + change, Math.Min(-limit, total), Math.Max(limit, total)) - total);

    public static string Written(IConvertible number) => number.ToString(CultureInfo.InvariantCulture);
}
