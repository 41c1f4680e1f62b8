namespace Engine.Tests;

/// <summary>A test with the engine running on an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Probe.Heard.Clear();

    protected TestGame Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
