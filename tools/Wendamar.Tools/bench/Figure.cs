/*
 * Holds a finished row of text with its verdict, and builds the common kinds of row so that the
 * printed target and the test come from the same number.
 */
namespace Wendamar.Tools;

/// <summary>One line of the benchmark's table.</summary>
sealed record Figure(string Name, string Measured, string Baseline, string Target, bool IsMet)
{
    /// <summary>
    /// With 12 measured, 10 as baseline and 1.5 allowed, the row says 1.20 times and is met, since
    /// 12 is within 15.
    /// </summary>
    public static Figure Ratio(string name, double measured, double baseline, string unit, double most) => new(
        name, $"{measured:G4} {unit} ({measured / baseline:F2} times)", $"{baseline:G4} {unit}",
        $"at most {most} times", measured <= baseline * most);

    public static Figure OfFrame(string scene, double milliseconds, double bare) =>
        Ratio($"A frame of {scene}", milliseconds, bare, "ms", most: 1.5);

    public static Figure ShareOfCore(string name, double share, double most) =>
        new(name, $"{share:P1} of a core", "", $"under {most:P0}", share < most);
}
