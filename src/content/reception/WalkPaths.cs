using Engine;
using Korvath.Reception;

namespace Korvath.Content;

/// <summary>The customers' ways between the edges of the screen and their places, beside and behind the counters.</summary>
public static class WalkPaths
{
    private const float Seconds = 3;

    /// <summary>How far a walker turns from the viewer. Less than the way would ask, so that the face stays in sight.</summary>
    private const float WalkingYaw = 58, LeavingYaw = 38;

    /// <summary>The way in on the right.</summary>
    private static readonly Vector3[] Way = [new(4.75f, 0, 2.45f), new(3.3f, 0, 2.3f), new(2.6f, 0, 1.95f), new(2.24f, 0, 1.4f)];

    /// <summary>Adds the pool of customers with its four paths.</summary>
    public static ReceptionRoleManage AddTo(SceneObject parent) => parent.Group("customers").Add<ReceptionRoleManage>(pool =>
    {
        (pool.m_LeftInPath, pool.m_LeftOutPath) = (In(pool.Owner, Side.Left), Out(pool.Owner, Side.Left));
        (pool.m_RightInPath, pool.m_RightOutPath) = (In(pool.Owner, Side.Right), Out(pool.Owner, Side.Right));
    });

    public static SceneObject In(SceneObject parent, Side side) =>
        Path(parent.Group($"{side} in"), side, Way, new((0, (int)side * WalkingYaw), (.6f, (int)side * WalkingYaw), (1, 0)));

    public static SceneObject Out(SceneObject parent, Side side) =>
        Path(parent.Group($"{side} out"), side, Enumerable.Reverse(Way), new((0, 0), (.18f, -(int)side * LeavingYaw)));

    private static SceneObject Path(SceneObject guide, Side side, IEnumerable<Vector3> way, Curve yaw)
    {
        Vector3[] points = [.. way.Select(point => point with { X = point.X * (int)side })];
        return guide.At(points[0]).With<PathMover>(path => (path.Points, path.Duration, path.Yaw) = (points[1..], Seconds, yaw));
    }
}
