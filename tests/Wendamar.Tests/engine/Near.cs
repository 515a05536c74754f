/*
 * Compares vectors by the distance between them, which must be under 0.01; the flat form uses the
 * same check with z at 0.
 */
namespace Wendamar.Tests;

/// <summary>Assertions that allow for rounding.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0));
}
