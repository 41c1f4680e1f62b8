/*
 * Loads the showcase scene with an off-screen renderer, lets it settle for 120 steps and then
 * checks that 60 more allocate no managed memory on this thread, with the renderer's keeping of
 * still things off and on.
 */
using Engine;
using Korvath.Content;

namespace Korvath.Desktop.Tests;

public class IdleFrameTests
{
    /// <summary>Only the game's thread is counted: the painting on the other cores is the driver's, outside the managed heap.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIdleFrameOfTheWorkbenchAllocatesNothing(bool keepsStillThings)
    {
        using var renderer = GlRenderer.OffScreen();
        (renderer.Resolution, renderer.KeepsStillThings) = ((1280, 720), keepsStillThings);
        using var game = new TestGame(setup => setup with { Renderer = renderer, DrawsScreen = true });
        Scenes.Register(Showcase.Scene);
        Scenes.Load(Showcase.Scene.Name);
        game.Step(120);
        var triangles = renderer.ScreenLoad.Triangles;
        // Proves that the case named is the one measured: fewer than 20,000 triangles are drawn
        // only when still things are kept.
        Assert.True(keepsStillThings ? triangles < 20_000 : triangles > 20_000, $"{triangles} triangles were drawn.");

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
