/*
 * Checks that a stage pose, worked out while the toy is elsewhere, matches where the piece really
 * is once the toy stands on the stage. Turns and scales are set on the stage, lid and screw, so
 * that a step left out of the chain shows up.
 */
using Engine;

namespace Korvath.Content.Tests;

public class PosesTests
{
    [Fact]
    public void AStagePoseIsWhereThePieceIsWhenItsToyStandsThere()
    {
        using var game = new TestGame();
        var stage = Placement.At(3, 1, -2).Turned(20, 130, 10).Sized(0.5f);
        var toy = new SceneObject("toy").At(9, 9).WorldPose("bench", stage);
        var screw = toy.Group("lid").At(0, 1).Turned(90, 0, 0).Sized(2).Group("screw").At(0.2f, 0).Turned(0, 0, 40);

        screw.StagePose("out", toy, "bench", rest => rest.Slid(0, 0.1f));

        var pose = screw.PoseNamed("out");
        toy.At(stage);
        // Worked out before the screw is moved, since afterwards the slide of 0.1 would be counted
        // twice.
        var expected = screw.ToWorld(new(0, 0.1f, 0));
        screw.LocalPosition = pose._localPosition;
        Assert.InRange(Vector3.Distance(expected, screw.Position), 0, 1e-5f);
        Assert.InRange(Vector3.Distance(expected, pose._position), 0, 1e-5f);
        Assert.InRange(Rotations.Angle(screw.Rotation, pose._rotation), 0, 0.1f);
        Assert.InRange(Vector3.Distance(screw.WorldPlacement("out").SeenFrom(stage).Position, toy.ToLocal(expected)), 0, 1e-5f);
        Assert.Contains("toy/lid/screw", Assert.Throws<InvalidOperationException>(() => screw.PoseNamed("in")).Message);
    }
}
