using Engine;
using Korvath.Content;

namespace Korvath.Desktop.Tests;

public class IdleFrameTests
{
    /// <summary>Only the game's thread is counted: the painting on the other cores is the driver's, outside the managed heap.</summary>
    [Fact]
    public void AnIdleFrameOfTheWorkbenchDrawnInFullAllocatesNothing()
    {
        using var renderer = GlRenderer.OffScreen();
        renderer.Resolution = (1280, 720);
        using var game = new TestGame(setup => setup with { Renderer = renderer, DrawsScreen = true });
        Scenes.Register(Showcase.Scene);
        Scenes.Load(Showcase.Scene.Name);
        game.Step(120);
        Assert.True(renderer.ScreenLoad.Triangles > 20_000, "The workbench was not drawn.");

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
