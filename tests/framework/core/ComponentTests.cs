/*
 * Puts components on scene objects, lets game time pass with Step, Run or RunUntil, and then looks
 * at what they did to their objects. The test framework makes a new instance of the class for each
 * test, so each has its own game, ended by Dispose. Cloth builds the small skinned pieces that the
 * clothing test merges.
 */
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public sealed class ComponentTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A target at (1, 0, 1) lies 45 degrees to the side, but the turn stops at 30. One at -0.1
    /// needs only atan(0.1) = 5.71 degrees and is met in full. Looking up is a negative pitch.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 30), InlineData(-0.1f, 0, 0, -5.71f), InlineData(0, 1, -30, 0)]
    public void ALookTurnsNoFurtherThanHalfItsSweep(float x, float y, float pitch, float yaw)
    {
        var (head, target) = (new SceneObject(), new SceneObject { Position = new(x, y, 1) });
        head.Add<SceneObjectLookAt>(look => (look.pivot, look.target) = (head, target));
        game.Run(1);
        Assert.InRange(Rotations.Angle(Rotations.FromEuler(pitch, yaw, 0), head.Rotation), 0, 0.1f);
    }

    [Fact]
    public void LockingFreezesAMovingObjectWhereItIs()
    {
        var pin = new SceneObject().Add<AnimationLock>();
        pin.Owner.TweenLocalPosition(Axis.X, 10, 2);
        game.Run(1);
        var midway = pin.Owner.Position;
        pin.LockPosition = true;
        game.Run(1);
        Assert.Equal(midway, pin.Owner.Position);
        // Shows that the tween, from 0 to 10 in two seconds, was under way when locked. Without
        // this the equality above would also hold for an object that never moved.
        Assert.InRange(midway.X, 1, 9);
    }

    /// <summary>
    /// With a height of 720 the widest panel is 2 * 720 = 1440, so a canvas of 1600 is cut down and
    /// one of 1280 is filled. The panel stays centred, hence a left edge at minus half its width.
    /// </summary>
    [Theory]
    [InlineData(1600, 1440), InlineData(1280, 1280)]
    public void APanelStaysWithinTwoToOne(float canvasWidth, float panelWidth)
    {
        var canvas = new SceneObject().Add<UiCanvas>(it => it.Place = CanvasPlace.InWorld).Owner;
        canvas.GetOrAdd<UiRect>().Size = new Vector2(canvasWidth, 720);
        var panel = new SceneObject("panel", canvas).Add<UiRect>();
        panel.Owner.Add<UIScreenBoundary>();
        game.Step();
        Assert.Equal(new Rect(-panelWidth / 2, -360, panelWidth, 720), panel.Area);
    }

    [Fact]
    public void EachPieceOfClothingFollowsTheBodysBoneOfTheSameName()
    {
        var body = new SceneObject();
        _ = new SceneObject("head", body) { Position = Vector3.UnitY };
        _ = new SceneObject("foot", body) { Position = -Vector3.UnitY };
        // The null entry stands for a slot without clothing and has to be skipped.
        TransformUtil.ChangeCloth(body, [Cloth("hat", "head"), null, Cloth("shoe", "foot")]);

        var outfit = body.Require<MeshVisual>();
        Assert.Equal(["head", "foot"], outfit.Bones.Select(bone => bone.Name));
        // Takes the first corner of each section, one section per piece. Each piece's point rests
        // at the origin, so once posed it must lie exactly where the body's bone of that name is.
        Assert.Equal([Vector3.UnitY, -Vector3.UnitY], outfit.PosedMesh!.Sections.Select(section => outfit.PosedMesh.Positions[section[0]]));
        // The merged mesh takes the name of the first piece and keeps one material for each.
        Assert.Equal(("hat", 2), (outfit.Mesh!.Name, outfit.Materials.Length));
    }

    [Fact]
    public void AnEffectHidesOnlyOnceItsLastParticleIsGone()
    {
        var effect = new SceneObject { IsActive = false }.Add<ParticleEmitter>().Owner.Add<SmartParticleFx>();
        effect.Play();
        game.Run(3);
        effect.Hide();
        game.Run(0.5f);
        // Half a second after Hide, living particles still keep the object active; it must switch
        // off within the second that follows.
        Assert.True(effect.Owner.IsActive);
        game.RunUntil(() => !effect.Owner.IsActive, seconds: 1);
    }

    /// <summary>
    /// With a limit of two, "a" falls out of the overlay. The log receives all three texts in
    /// either kind of build.
    /// </summary>
    [Theory]
    [InlineData(true, "b\nc\n"), InlineData(false, "")]
    public void OnlyDebugBuildsShowTheLastLoggedTexts(bool isDebugBuild, string overlay)
    {
        Device.Current = Device.Current with { IsDebugBuild = isDebugBuild };
        ScreenDebug.SetMaximumMessageCount(2);
        Array.ForEach(["a", "b", "c"], ScreenDebug.Log);
        game.Step();
        Assert.Equal((overlay, 3), (string.Concat(Gui.Texts), game.Lines.Count));
    }

    /// <summary>One point on its second bone. The first is one that no body has.</summary>
    private static SceneObject Cloth(string name, string bone) => new SceneObject(name).Add<MeshVisual>(visual =>
    {
        visual.Material = new Material(Shader.Unlit);
        visual.Bones = [new SceneObject("ribbon"), new SceneObject(bone)];
        // All three corners use the one vertex, weighted wholly to bone index 1, the named one.
        // With identity rest poses its posed position equals that bone's position.
        visual.Mesh = new Mesh
        {
            Positions = [Vector3.Zero],
            Triangles = [0, 0, 0],
            Weights = [new BoneWeights(1, 0, 0, 0, Vector4.UnitX)],
            RestPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
    }).Owner;
}
