/*
 * Puts one behaviour at a time on a bare object, advances the game by frames or seconds, and
 * compares the resulting pose or material with values worked out by hand. The test class owns the
 * running game, and the objects of a test are created within it. Directions are compared by
 * turning an axis, mostly through the Near comparer, because two different quaternions can
 * describe the same rotation.
 */
using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.App.Tests;

/// <summary>The small moving behaviours that a workshop scene puts on hints, brushes and props.</summary>
public sealed class SceneMotionTests : IDisposable
{
    private const float Step = Clock.FrameLength;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the objects or
    /// the clock of another.
    /// </summary>
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, -1), InlineData(true, 1)]
    public void AHintSpinsAboutZOneWayOrTheOther(bool clockwise, int sign)
    {
        var turn = new SceneObject().Add<GuideTurn>(hint => (hint._speed, hint._isClockwise) = (90, clockwise));
        _game.Run(1);

        var pointing = turn.Owner.Rotation.Turn(Vector3.UnitX);
        Assert.Equal(sign, pointing.Y, 0.05f);
        // At 90 degrees a second the angle should be 90 after one second; the tolerance of one and
        // a half frames' turn allows for a frame more or less.
        Assert.Equal(sign * 90, turn._eulerAngles.Z, 90 * Step * 1.5f);
    }

    [Fact]
    public void AnUprightHintTurnsAboutItsOwnUpright()
    {
        // This speed is in radians, unlike the degrees of GuideTurn, so a second makes a quarter
        // turn.
        var hint = new SceneObject().Add<GuidRotate>(rotate => rotate.speed = MathF.PI / 2).Owner;
        _game.Run(1);
        var quarter = hint.Rotation.Turn(Vector3.UnitX);
        _game.Run(1);
        var half = hint.Rotation.Turn(Vector3.UnitX);

        // The absolute value leaves open which way the hint turns; the half turn that follows is
        // the same either way.
        Assert.Equal((0f, 0f, 1f), (quarter.X, quarter.Y, MathF.Abs(quarter.Z)), Near<(float, float, float)>(0.05f));
        Assert.Equal((-1f, 0f, 0f), (half.X, half.Y, half.Z), Near<(float, float, float)>(0.05f));
        Assert.Equal(Vector3.UnitY, hint.Rotation.Turn(Vector3.UnitY), Near<Vector3>(0.001f));
    }

    [Fact]
    public void AGlowSwellsAndSinksBetweenItsLimits()
    {
        var light = new SceneObject().Add<MeshVisual>(visual => visual.Material = new Material(Shader.Unlit)).Owner.Add<AutoLight>();
        List<float> powers = [];
        for (var frame = 0; frame < 150; frame++)
        {
            _game.Step();
            powers.Add(light.mal.Material.GetNumber("_Power"));
        }

        // Finds the first frame with the highest value of the whole run, so a later swell that
        // grew brighter than the first would move the peak out of its range of 28 to 32.
        var peak = powers.IndexOf(powers.Max());
        Assert.InRange(powers[peak], 0.5f, 0.5f + 2 * Step);
        Assert.InRange(peak, 28, 32);
        // A frame can carry the value past a limit before it turns around, which is why both
        // limits allow an overshoot of two steps.
        Assert.InRange(powers.Skip(peak).Min(), -2 * Step, 0.02f);
        Assert.InRange(powers.Skip(peak).Max(), 0.5f, 0.5f + 2 * Step);
    }

    [Fact]
    public void BristlesTrailAMovingBrushByAtMostTheirReachAndStayWhenItStops()
    {
        var brush = new SceneObject("brush");
        var bones = Enumerable.Range(0, 4)
            .Select(i => new SceneObject($"bone{i}", brush) { LocalPosition = new Vector3(0, -0.1f * i, 0) }).ToArray();
        brush.Add<TestMaobi>(bristles => bristles.childBone = bones);
        // Gives the bristles one frame at rest, so that the movement starts from a settled brush.
        _game.Step();

        for (var frame = 0; frame < 90; frame++)
        {
            brush.Position += new Vector3(0.02f, 0, 0);
            _game.Step();
        }
        // Copies the numbers before the brush rests. A lazy query would read the bones again later
        // and compare them with themselves.
        float[] trails = [.. bones.Select(bone => bone.LocalPosition.X)];
        _game.Step(30);

        // Each bone may trail .05 further than the one above it, so the fourth lags by .15
        // although the brush has travelled 1.8.
        Assert.Equal([0, -0.05f, -0.1f, -0.15f], trails, Near<float>(0.002f));
        Assert.Equal(trails, bones.Select(bone => bone.LocalPosition.X));
        Assert.All(bones, (bone, i) => Assert.Equal(new Vector2(-0.1f * i, 0), new Vector2(bone.LocalPosition.Y, bone.LocalPosition.Z)));
    }

    [Fact]
    public void ASwingGoesBothWaysAndStopsLevel()
    {
        var swing = new SceneObject { Euler = new Vector3(0, 40, 0) }.Add<PingPong>();
        List<float> angles = [];
        swing.StartMove();
        for (var frame = 0; frame < 30; frame++)
        {
            _game.Step();
            // The tilt is read from where the upright axis points in the YZ plane: level gives 0,
            // and the sign tells the two sides apart.
            var up = swing.Owner.LocalRotation.Turn(Vector3.UnitY);
            angles.Add(MathF.Atan2(up.Z, up.Y) * 180 / MathF.PI);
        }
        // No frame follows before the check, so stopping has to level the swing at once and not
        // let it swing out.
        swing.StopMove();

        Assert.InRange(MathF.Abs(angles.Max()), 25, 30.01f);
        Assert.InRange(MathF.Abs(angles.Min()), 25, 30.01f);
        Assert.True(angles.Max() * angles.Min() < 0);
        Assert.Equal(Vector3.UnitY, swing.Owner.Rotation.Turn(Vector3.UnitY), Near<Vector3>(0.001f));
    }

    [Fact]
    public void APropMovesAndTurnsToItsNumberedPose()
    {
        var turned = Rotations.About(Vector3.UnitY, 90);
        var prop = new SceneObject().Add<ObjectPoses>(poses => poses._list =
        [
            new() { _desc = "0" },
            new() { _desc = "1", _position = new Vector3(1, 2, 3), _rotation = turned },
        ]).Owner.Add<SewingProcessManager>();

        prop.MoveWithAnim(1);
        // A tenth of a second in, the prop must be visibly under way; after a quarter it must
        // stand exactly on the pose, as the position is compared without tolerance.
        _game.Run(0.1f);
        Assert.InRange(prop.Owner.Position.X, 0.3f, 0.7f);
        _game.Run(0.15f);
        Assert.Equal(new Vector3(1, 2, 3), prop.Owner.Position);
        Assert.Equal(turned.Turn(Vector3.UnitX), prop.Owner.Rotation.Turn(Vector3.UnitX), Near<Vector3>(0.001f));
    }

    [Fact]
    public void ALensShowsWhatItsCameraSees()
    {
        // Starts inactive, so that its being active below can only come from InIt.
        var camera = new SceneObject("lens camera") { IsActive = false }.Add<Camera>(lens => lens.Target = new RenderTexture(8, 8));
        var lens = new SceneObject().Add<MeshVisual>(visual => visual.Material = new Material(Shader.Unlit)).Owner
            .Add<GlassUpdate>(glass => glass._camera = camera);

        lens.InIt();
        Assert.True(camera.Owner.IsActive);
        Assert.Same(camera.Target, lens.Get<MeshVisual>()!.Material.Texture);
    }

    private static NearComparer<T> Near<T>(float tolerance) => new NearComparer<T>(tolerance);

    /// <summary>Compares numbers, vectors and tuples of numbers within a tolerance.</summary>
    private sealed class NearComparer<T>(float tolerance) : IEqualityComparer<T>
    {
        /// <summary>
        /// Zip stops at the shorter sequence, which loses nothing here because both values have the
        /// same type and so the same count of numbers.
        /// </summary>
        public bool Equals(T? x, T? y) => Numbers(x).Zip(Numbers(y), (a, b) => MathF.Abs(a - b) <= tolerance).All(near => near);

        /// <summary>
        /// Values within the tolerance count as equal and must share a hash, which only a constant
        /// can guarantee.
        /// </summary>
        public int GetHashCode(T obj) => 0;

        /// <summary>
        /// Tuples are flattened element by element through recursion, so (-1, 0, 0) becomes three
        /// numbers. Other types, and null, throw instead of passing as equal.
        /// </summary>
        private static IEnumerable<float> Numbers(object? value) => value switch
        {
            float number => [number],
            int number => [number],
            Vector3 vector => [vector.X, vector.Y, vector.Z],
            System.Runtime.CompilerServices.ITuple tuple => Enumerable.Range(0, tuple.Length).SelectMany(i => Numbers(tuple[i])),
            _ => throw new ArgumentException($"{value} is no number."),
        };
    }
}
