/*
 * Compares vectors by the distance between them, so rounding errors pass; the Vector2 form sets z
 * to 0 and uses the same check.
 */
namespace Chalkline.Tests;

public static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    public static void Near(Vector2 expected, Vector2 actual) =>
        Near(new Vector3(expected, 0), new Vector3(actual, 0));
}
