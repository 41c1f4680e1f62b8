using Engine;

namespace Korvath.Content.Tests;

public class MachineStageTests
{
    /// <summary>A toy that faces the camera, which looks at it level.</summary>
    private static readonly MachineStage Facing = MachineStage.On(new(0, .5f, 0), Placement.Origin, height: 1, pitch: 5);

    [Theory]
    [InlineData(0, false)]   // out of its front, straight at the camera
    [InlineData(12, false)]  // leaning back a little
    [InlineData(35, true)]   // leaning back enough for the screwdriver to be seen from its side
    [InlineData(90, true)]   // out of the top
    public void AScrewThatPointsAtTheCameraIsRefusedSinceTheScrewdriverWouldHideIt(float leanBack, bool isTaken)
    {
        using var game = new TestGame();
        var toy = MachineParts.NewToy(ModelName.台灯, Placement.Origin);
        var hole = Hatch.InFront(0, .5f, -.1f).Turned(leanBack, 0, 0);

        var fault = Record.Exception(() => Facing.Screws(toy, 1, hole));

        if (isTaken)
            Assert.Null(fault);
        else
            Assert.Contains("台灯/1螺丝A", Assert.IsType<ArgumentException>(fault).Message);
    }
}
