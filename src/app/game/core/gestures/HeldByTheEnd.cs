using Engine;

namespace Tellimo.Korvath;

/// <summary>
/// How a hand tool follows the finger: its working end just beside the finger, so that the hand never hides the work, and its
/// far end in the picture, for which the tool swings round its working end as little as it must, and back as soon as it can. However
/// it swings, all of it that is drawn stays inside the picture: a tool's far end may not be the part that reaches furthest, as a
/// gun's grip hangs off to the side of its barrel.
/// </summary>
internal sealed class HeldByTheEnd
{
    /// <summary>Where the working end sits from the finger, in pixels up and to the left.</summary>
    public static readonly Vector2 BesideFinger = new(-16, 28);

    private const float SwingStep = 10;

    /// <summary>How far inside the picture's edges every drawn part of a held tool stays, in pixels.</summary>
    private const float Margin = 8;

    /// <summary>How many ways across the picture the tool's outermost points are looked for.</summary>
    private const int OutlineWays = 24;

    private static readonly Vector2[] Ways = [.. Enumerable.Range(0, OutlineWays)
        .Select(way => float.SinCosPi(2f * way / OutlineWays)).Select(way => new Vector2(way.CosPi, way.SinPi))];

    /// <summary>How far the tool has been swung from the way that the game holds it, in degrees about the line of sight.</summary>
    private float _swing;

    /// <summary>How the tool was left, so as to tell whether the game has turned it since.</summary>
    private Quaternion _left;

    /// <summary>As a press is taken: a tool that the game has turned anew is held as it now stands, unswung.</summary>
    public void Grab(SceneObject tool)
    {
        if (Rotations.Angle(tool.Rotation, _left) > .5f)
            _swing = 0;
    }

    /// <summary>Moves and, if it must, turns a tool after the finger. False if no way of holding it keeps it in the picture.</summary>
    /// <param name="farEnd">The end that must stay in the picture, if any.</param>
    public bool Follow(
        SceneObject tool, SceneObject end, SceneObject? farEnd, Camera camera, Vector2 pointer, Func<Vector3, bool> isNearEdge)
    {
        // The game may turn a tool once it is held too, as a stage does that takes its tool up again on its first press.
        Grab(tool);
        Hold(tool, end, camera, pointer);
        if (isNearEdge(camera.ToScreen(end.Position)))
            return false;
        var (before, unswung) = (_swing, Rotations.About(camera.Owner.Forward, -_swing) * tool.Rotation);
        var outline = Outline(tool, camera);
        for (var swing = 0f; swing <= 180; swing += SwingStep)
        {
            foreach (var way in (ReadOnlySpan<float>)[swing, -swing])
            {
                Swing(tool, end, camera, unswung, way);
                if ((!farEnd.Exists() || !isNearEdge(camera.ToScreen(farEnd.Position))) && IsInside(tool, outline, camera))
                    return true;
            }
        }
        Swing(tool, end, camera, unswung, before);
        return false;
    }

    /// <summary>
    /// How far a tool that lies as it was let go must move, along the picture, for all of it that is drawn to lie inside, and its
    /// ends inside <paramref name="endsWithin"/>, where a finger may take them; zero if it is so already.
    /// </summary>
    public static Vector3 WayIn(SceneObject tool, IEnumerable<SceneObject> ends, Camera camera, Rect endsWithin)
    {
        var view = camera.View;
        var pixels = Outline(tool, camera).Select(point => camera.ToScreen(tool.ToWorld(point), view).XY()).ToList();
        if (pixels.Count == 0)
            return Vector3.Zero;
        var (low, high) = (new Vector2(Margin), camera.PixelSize - new Vector2(Margin));
        var (least, most) = (low - pixels.Aggregate(Vector2.Min), high - pixels.Aggregate(Vector2.Max));
        var drawn = (least, most);
        foreach (var end in ends)
        {
            var pixel = camera.ToScreen(end.Position, view).XY();
            (least, most) = (Vector2.Max(least, endsWithin.Min - pixel), Vector2.Min(most, endsWithin.Max - pixel));
        }
        var shift = new Vector2(
            Nearest(least.X, most.X, drawn.least.X, drawn.most.X), Nearest(least.Y, most.Y, drawn.least.Y, drawn.most.Y));
        if (shift.Length() < .5f)
            return Vector3.Zero;
        var anchor = camera.ToScreen(tool.Position, view);
        return camera.ToWorld((anchor.XY() + shift).WithZ(anchor.Z)) - tool.Position;
    }

    /// <summary>The shift nearest to none between two bounds, or between looser ones where those leave no room.</summary>
    private static float Nearest(float least, float most, float looseLeast, float looseMost) => least <= most
        ? Math.Clamp(0f, least, most)
        : looseLeast <= looseMost ? Math.Clamp(0f, looseLeast, looseMost) : (looseLeast + looseMost) / 2;

    /// <summary>
    /// The points of the tool's shown meshes, in its own frame, that lie outermost in the picture in each of a few ways across it:
    /// as the tool swings about the line of sight its outline turns with it, so these stay the ones that may leave the picture.
    /// </summary>
    /// <remarks>Read on every move of a held tool, so each vertex is looked at once, and nothing is kept of it but the winners.</remarks>
    private static Vector3[] Outline(SceneObject tool, Camera camera)
    {
        var view = camera.View;
        Span<float> reach = stackalloc float[OutlineWays];
        reach.Fill(float.NegativeInfinity);
        Span<Vector3> outermost = stackalloc Vector3[OutlineWays];
        foreach (var visual in tool.GetAllInTree<MeshVisual>())
        {
            if (!visual.IsRunning || visual.Mesh is not { } mesh)
                continue;
            var toWorld = visual.Owner.WorldMatrix;
            foreach (var point in mesh.Positions.AsSpan(0, mesh.VertexCount))
            {
                var world = Vector3.Transform(point, toWorld);
                var pixel = camera.ToScreen(world, view).XY();
                for (var way = 0; way < OutlineWays; way++)
                {
                    if (Vector2.Dot(pixel, Ways[way]) is var along && along > reach[way])
                        (reach[way], outermost[way]) = (along, world);
                }
            }
        }
        if (float.IsNegativeInfinity(reach[0]))
            return [];
        return [.. outermost.ToArray().Distinct().Select(tool.ToLocal)];
    }

    private static bool IsInside(SceneObject tool, Vector3[] outline, Camera camera)
    {
        var (low, high, view) = (new Vector2(Margin), camera.PixelSize - new Vector2(Margin), camera.View);
        return outline.All(point => camera.ToScreen(tool.ToWorld(point), view).XY() is var pixel
            && pixel.X >= low.X && pixel.Y >= low.Y && pixel.X <= high.X && pixel.Y <= high.Y);
    }

    /// <summary>Moves the tool so that its working end lies just beside the finger, at the depth of that end.</summary>
    private static void Hold(SceneObject tool, SceneObject end, Camera camera, Vector2 pointer)
    {
        var depth = camera.ToScreen(end.Position).Z;
        tool.Position += camera.ToWorld((pointer + BesideFinger).WithZ(depth)) - end.Position;
    }

    /// <summary>Turns the tool about the line of sight through its working end, which stays where it is.</summary>
    private void Swing(SceneObject tool, SceneObject end, Camera camera, Quaternion unswung, float degrees)
    {
        var pivot = end.Position;
        tool.Rotation = Rotations.About(camera.Owner.Forward, degrees) * unswung;
        tool.Position += pivot - end.Position;
        (_swing, _left) = (degrees, tool.Rotation);
    }
}
