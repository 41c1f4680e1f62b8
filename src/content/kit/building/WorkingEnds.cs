using Engine;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// A hand tool's working end: the point on the end of its own mesh at which the game tests it and by which the finger holds it.
/// It is found from the mesh, so the point that acts cannot drift from the end that is drawn.
/// </summary>
public static class WorkingEnds
{
    /// <summary>How close to the very end a vertex must lie to count as part of it, as a share of the tool's length.</summary>
    private const float EndDepth = .02f;

    /// <summary>
    /// Marks the end of the tool's meshes that lies furthest along <paramref name="towards"/> (in the tool's own frame), with a child
    /// whose +Z points that way, by which a drag holds the tool. The drag keeps the other end in the picture.
    /// </summary>
    /// <param name="inset">How far back from the tip the tool works, in its own units: a wrench works in its mouth, not at its
    /// tips.</param>
    public static SceneObject MarkWorkingEnd(this SceneObject tool, Vector3 towards, float inset = 0)
    {
        var direction = tool.ToWorld(towards) - tool.Position;
        var end = tool.Group(DragGestures3D.WorkingEndName);
        var (tip, back) = (EndAlong(tool, direction, shownOnly: false), EndAlong(tool, -direction, shownOnly: false));
        var axis = Vector3.Normalize(direction);
        var worldInset = (tool.ToWorld(Vector3.Normalize(towards) * inset) - tool.Position).Length();
        end.Position = tip - axis * worldInset;
        end.Face(end.Position + direction);
        if (inset > 0)
            end.Add<EndInset>(share => share.Share = worldInset / Vector3.Dot(tip - back, axis));
        tool.Group(DragGestures3D.JudgePointName).Position = back;
        return end;
    }

    /// <summary>The point that the game tests a tool at, or null if it has no working end.</summary>
    public static SceneObject? WorkingEnd(this SceneObject tool) => tool.Find(DragGestures3D.WorkingEndName);

    /// <summary>
    /// Where the tool's end is drawn now: the middle of its shown vertices that lie furthest the way its working end points, and as
    /// far back from there as the end is set inside the tool's length.
    /// </summary>
    public static Vector3 DrawnEnd(SceneObject tool)
    {
        var end = tool.WorkingEnd() ?? throw new ArgumentException($"{tool.Path} has no working end.", nameof(tool));
        var tip = EndAlong(tool, end.Forward, shownOnly: true);
        if (end.Get<EndInset>() is not { } inset)
            return tip;
        var length = Vector3.Dot(tip - EndAlong(tool, -end.Forward, shownOnly: true), end.Forward);
        return tip - end.Forward * (length * inset.Share);
    }

    /// <summary>Where the tool is drawn now: the vertices of its shown meshes, in the world.</summary>
    public static List<Vector3> DrawnPoints(SceneObject tool) => Points(tool, shownOnly: true);

    /// <param name="shownOnly">False while the tool is being built, before it is alive.</param>
    private static List<Vector3> Points(SceneObject tool, bool shownOnly) => tool.GetAllInTree<MeshVisual>(includeInactive: !shownOnly)
        .Where(visual => visual.Mesh is not null && visual.Name != Shadows.PartName && (shownOnly ? visual.IsRunning : visual.Enabled))
        .SelectMany(visual => visual.WorldVertices).ToList();

    private static Vector3 EndAlong(SceneObject tool, Vector3 direction, bool shownOnly)
    {
        var axis = Vector3.Normalize(direction);
        var points = Points(tool, shownOnly);
        if (points.Count == 0)
            throw new ArgumentException($"{tool.Path} shows no mesh.", nameof(tool));
        var reach = points.Select(point => Vector3.Dot(point, axis)).ToList();
        var (far, near) = (reach.Max(), reach.Min());
        var end = points.Where((_, i) => reach[i] >= far - (far - near) * EndDepth).ToList();
        return end.Aggregate(Vector3.Add) / end.Count;
    }
}
