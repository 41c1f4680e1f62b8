/*
 * Plays clips on small models in a running game and measures the outcome from mesh bounds, local
 * positions and morph weights. One test bends a skinned, cloned rig, and the other triggers a clip
 * and follows it back to its idle state. The test framework makes a new instance for each test, so
 * neither shares its game with the other.
 */
using Engine;

namespace Korvath.Content.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AClonedRigBendsOnlyTheLimbThatTurns()
    {
        var model = Templates.Build(() =>
        {
            var doll = new SceneObject("doll");
            var skin = Clay.Ball(0, 0.3f).Join(Clay.Rod(0, new(-1, 0, 0), new(1, 0, 0), 0.1f)).ToShape(1500);
            new Rig().Bone("body", null, default, default, 0.3f).Pair("arm", "body", new(0.35f, 0, 0), new(1, 0, 0), 0.1f)
                .Skin(doll, "skin", skin);
            return doll.Animate(Clip.Once("raise", 1).Turn("arm.R", z: [0, 90])).Owner;
        }).Clone().At(5, 0);

        _game.Run(1.1f);

        var bounds = model.Child("skin").Require<MeshVisual>().Bounds;
        // The resting arm still ends at -1 with a radius of 0.1, hence 5 - 1.1 = 3.9. The raised
        // arm turns about 0.35, so its length of 1 - 0.35 = 0.65 now points up, plus the same
        // radius.
        Assert.Equal(5 - 1.1f, bounds.Min.X, 0.02f);
        Assert.Equal(0.65f + 0.1f, bounds.Max.Y, 0.02f);
        Assert.Equal(-0.3f, bounds.Min.Y, 0.02f);
    }

    [Fact]
    public void ClipsMoveFromTheBuiltPoseAndLeaveNothingBehind()
    {
        var model = new SceneObject("toy");
        var ball = Shape.Ball(0, 1);
        var lid = model.Group("box").Part("lid", ball.Morphing(("swell", ball.Scaled(2)))).At(0, 1);
        var animator = model.Animate(
            Clip.Loop("idle", 1),
            Clip.Once("open", 1).Move("lid", x: [0, 2]).Morph("lid", "swell", 0, 100).When("go", from: "idle").Then("idle"));

        animator.Trigger("go");
        _game.RunUntil(() => animator.IsIn("open") && animator.Progress > 0.97f);
        // The clip moves x by 2 from the built position (0, 1, 0), so y stays 1. At full weight
        // the ball of radius 1 has radius 2, hence a height of 4.
        Assert.InRange(Vector3.Distance(lid.LocalPosition, new(2, 1, 0)), 0, 0.02f);
        Assert.Equal(4, lid.Require<MeshVisual>().Bounds.Size.Y, 0.02f);

        _game.Run(1);
        // The idle clip has no tracks of its own, so the position and the weight must be put back
        // when "open" ends.
        Assert.Equal(new Vector3(0, 1, 0), lid.LocalPosition);
        Assert.Equal(0, lid.Require<MeshVisual>().GetShapeWeight(0));
    }
}
