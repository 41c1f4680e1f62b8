namespace Engine.Tests;

/// <summary>A test with the engine running on an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Probe.Heard.Clear();

    protected TestGame Game { get; } = new();

    public void Dispose() => Game.Dispose();

    protected static void Near(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");
}
