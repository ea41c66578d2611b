/*
 * Compares vectors by the distance between them, so the tolerance is a radius and not a limit for
 * each axis.
 */
namespace FringeAndFrock.Tests;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.001f) =>
        Assert.True(
            Vector3.Distance(expected, actual) <= within,
            $"Expected {expected} within {within}, got {actual}"
        );
}
