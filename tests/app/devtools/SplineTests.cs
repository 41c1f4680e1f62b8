/*
 * Checks points on Bezier curves against values worked out by hand. Through builds a curve on a
 * new object with one node for each point, and tests that need handles add their own nodes.
 * GetVector is tested for placement, bending and odd times, and GetVectorLinearMode for even
 * speed.
 */
using Dravik;
using Engine;
using static Dravik.BezierCurve;

namespace Korvath.App.Tests;

public sealed class SplineTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    // A 3-4-5 triangle: 7 long when open, 12 when closed.
    [Theory]
    [InlineData(false, 0.5f, 3, 0.5f)]
    [InlineData(false, -3, 0, 0)]
    [InlineData(false, 2, 3, 4)]
    [InlineData(true, 1.25f, 3, 0)]
    [InlineData(true, -0.25f, 1.8f, 2.4f)]
    [InlineData(true, 2, 0, 0)]
    [InlineData(true, 1e30f, 0, 0)]
    public void PointsLieAtTheirShareOfTheLength(bool closed, float t, float x, float y)
    {
        var curve = Through(new(0, 0, 0), new(3, 0, 0), new(3, 4, 0));
        Assert.Equal(7, curve.CurveLength, 0.001f);
        curve.IsClosedLoop = closed;

        // An open curve holds the share between 0 and 1, a closed one wraps it. Closed, -0.25
        // counts as 0.75, which is 9 of 12: 2 along the last side from (3, 4), at (1.8, 2.4).
        Assert.Equal(closed ? 12 : 7, curve.CurveLength, 0.001f);
        Expect.Near(new(x, y, 0), curve.GetVector(t));
    }

    [Theory]
    [InlineData(ConnectionType.None, ConnectionType.None, 1, 0)]
    [InlineData(ConnectionType.Linked, ConnectionType.None, 0.5f, 2)]
    [InlineData(ConnectionType.None, ConnectionType.UnLinked, 1.5f, 2)]
    [InlineData(ConnectionType.UnLinked, ConnectionType.Linked, 1, 3)]
    public void HandlesBendASegment(ConnectionType from, ConnectionType to, float x, float y)
    {
        var curve = Through();
        // A segment uses handle1 of its start and handle0 of its end. The two handles of 9 point
        // away from it and must have no effect.
        curve.AddNode(new() { type = from, handle1 = new(0, 4, 0), handle0 = new(9) });
        curve.AddNode(new() { type = to, origin = new(2, 0, 0), handle0 = new(0, 4, 0), handle1 = new(9) });

        // One active handle gives a quadratic curve and two give a cubic. With the first alone,
        // half of (0, 4) and a quarter of (2, 0) make (0.5, 2).
        Expect.Near(new(x, y, 0), curve.GetVector(0.5f));
    }

    [Fact]
    public void ThePositionAlwaysAppliesAndTheRestOfThePlacementOnRequest()
    {
        var curve = Through(Vector3.Zero, new(0, 0, 2));
        (curve.Owner.Position, curve.Owner.Euler, curve.Owner.LocalScale) = (new(0, 5, 0), new(0, 90, 0), new(3));

        // The middle (0, 0, 1) is scaled to 3, turned onto the x axis and raised by 5. Without the
        // root transform only the raising is left.
        Expect.Near(new(3, 5, 0), curve.GetVector(0.5f));
        curve.ApplyRootTransform = false;
        Expect.Near(new(0, 5, 1), curve.GetVector(0.5f));
    }

    // With these handles x = 10 t³ + 15 t² (1 - t), which is 1.48 at a third of the way.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(1, 1000)]
    public void LinearModeMovesAtAnEvenSpeed(float scale, int slots)
    {
        var curve = Through();
        curve.AddNode(new() { type = ConnectionType.Linked });
        curve.AddNode(new() { type = ConnectionType.Linked, origin = new(10, 0, 0), handle0 = new(-5, 0, 0) });
        (curve.Owner.LocalScale, curve.CustomLinearModeRes) = (new(scale), slots);

        // Plain time starts slowly, at 1.48 where even speed would give 3.33; the next line asks
        // for the even speed.
        Assert.Equal(1.481f * scale, curve.GetVector(1 / 3f).X, 0.01f);
        Assert.All([0, 0.1f, 0.33f, 0.9f, 1], t => Assert.Equal(10 * t * scale, curve.GetVectorLinearMode(t).X, 0.15f * scale));
    }

    [Fact]
    public void DegenerateCurvesAndTimesStillGiveAPoint()
    {
        var home = new Vector3(7, 7, 7);
        // No node, one node, and two nodes only 0.05 apart: each has to give its owner's position,
        // even the one whose node lies elsewhere.
        BezierCurve[] empty = [Through(), Through(Vector3.One), Through(Vector3.Zero, new(0.05f, 0, 0))];

        // The first segment has no length, and the short one is a jump that leaves slots of the table empty.
        var gappy = Through(Vector3.Zero, Vector3.Zero, new(1, 0, 0), new(1.09f, 0, 0), new(2.09f, 0, 0));
        gappy.CustomLinearModeRes = 200;
        foreach (var curve in empty.Append(gappy))
            curve.Owner.Position = home;

        Assert.All(empty, curve => Assert.Equal((home, home), (curve.GetVector(0.5f), curve.GetVectorLinearMode(0.5f))));
        Assert.All([0, float.NaN, float.PositiveInfinity], t => Assert.Equal(home, gappy.GetVector(t)));
        // The length is 2.09, so 0.52 of it is about 1.087, inside the short segment from 1 to
        // 1.09.
        Assert.InRange(gappy.GetVectorLinearMode(0.52f).X - home.X, 0.99f, 1.1f);
    }

    [Fact]
    public void BadArgumentsAreRefusedByName()
    {
        var curve = Through(Vector3.Zero, Vector3.One);
        Assert.Throws<ArgumentException>(() => curve.RemoveNode(new BezierCurveNode()));
        // The refused node was not part of the curve, and the two that are must stay.
        Assert.Equal(2, curve.NodeCount);
        Assert.Throws<ArgumentOutOfRangeException>("k", () => Binominal(3, 4));
        Assert.Throws<ArgumentOutOfRangeException>("n", () => Binominal(-1, 0));
        Assert.Throws<ArgumentOutOfRangeException>("cut", () => Factorial(2, 3));
    }

    /// <summary>
    /// Called without points, it gives a curve without nodes. The nodes keep their default type,
    /// which leaves the segments straight.
    /// </summary>
    private static BezierCurve Through(params Vector3[] points)
    {
        var curve = new SceneObject().Add<BezierCurve>();
        foreach (var point in points)
            curve.AddNode().origin = point;
        return curve;
    }
}
