using Xunit;

namespace Korvath.Testing;

/// <summary>Assertions that xunit lacks.</summary>
public static class Expect
{
    /// <summary>Two points, or scales or angles, that agree but for rounding.</summary>
    public static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");
}
