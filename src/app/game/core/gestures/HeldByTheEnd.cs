using Engine;

namespace Tellimo.Korvath;

/// <summary>
/// How a hand tool follows the finger: its working end just beside the finger, so that the hand never hides the work, and its
/// other end in the picture, for which the tool swings round its working end as little as it must.
/// </summary>
internal static class HeldByTheEnd
{
    /// <summary>Where the working end sits from the finger, in pixels up and to the left.</summary>
    public static readonly Vector2 BesideFinger = new(-16, 28);

    private const float SwingStep = 10;

    /// <summary>Moves and, if it must, turns a tool after the finger. False if no way of holding it keeps it in the picture.</summary>
    /// <param name="farEnd">The end that must stay in the picture, if any.</param>
    public static bool Follow(SceneObject tool, SceneObject end, SceneObject? farEnd, Camera camera, Vector2 pointer,
        Func<Vector3, bool> isNearEdge)
    {
        Hold(tool, end, camera, pointer);
        if (isNearEdge(camera.ToScreen(end.Position)))
            return false;
        if (!farEnd.Exists() || !isNearEdge(camera.ToScreen(farEnd.Position)))
            return true;
        var rotation = tool.Rotation;
        for (var swing = SwingStep; swing <= 180; swing += SwingStep)
        {
            foreach (var way in (ReadOnlySpan<float>)[swing, -swing])
            {
                Swing(tool, end, camera, rotation, way);
                if (!isNearEdge(camera.ToScreen(farEnd.Position)))
                    return true;
            }
        }
        Swing(tool, end, camera, rotation, 0);
        return false;
    }

    /// <summary>Moves the tool so that its working end lies just beside the finger, at the depth of that end.</summary>
    public static void Hold(SceneObject tool, SceneObject end, Camera camera, Vector2 pointer)
    {
        var depth = camera.ToScreen(end.Position).Z;
        tool.Position += camera.ToWorld((pointer + BesideFinger).WithZ(depth)) - end.Position;
    }

    /// <summary>Turns the tool from a rotation about the line of sight through its working end, which stays where it is.</summary>
    private static void Swing(SceneObject tool, SceneObject end, Camera camera, Quaternion from, float degrees)
    {
        var pivot = end.Position;
        tool.Rotation = Rotations.About(camera.Owner.Forward, degrees) * from;
        tool.Position += pivot - end.Position;
    }
}
