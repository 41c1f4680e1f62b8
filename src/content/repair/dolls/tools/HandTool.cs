using Engine;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// What the cleaning tools share. A tool's origin is the point at which it works, on the end of its meshes, by which the finger holds
/// it; its body swells under the finger about that point.
/// </summary>
/// <param name="Root">Hidden until the tray brings it.</param>
/// <param name="Body">For the tool's meshes.</param>
/// <param name="Towards">The way that its working end points, from the rest of it.</param>
internal readonly record struct HandTool(SceneObject Root, SceneObject Body, Vector3 Towards)
{
    /// <summary>Just enough to keep the line of sight through the working end clear: a child pressing the tips takes the tool.</summary>
    private const float ClearOfTheEnd = .02f;

    /// <param name="name">The Z in it lets the idle tool wobble.</param>
    public static HandTool On(SceneObject tray, string name, Vector3 towards)
    {
        var root = tray.Group(name);
        return new(root, root.Group(DollNames.SizeControl).Pose(DollNames.Small).Pose(DollNames.Large, rest => rest.Sized(1.1f)), towards);
    }

    /// <summary>Stands the finished tool in the middle of the tray, and says how it leans there and in the hand.</summary>
    public SceneObject Stood(float lean = 0, float leanInHand = 0)
    {
        SetOnItsEnd();
        var box = ShortOfTheEnd(Root.MeshBounds());
        Root.Touchable(Vector3.Max(box.Size, new(.24f, .24f, .05f)), box.Centre);
        var upright = Placement.Origin.Turned(0, 0, lean);
        var corners = Root.GetAllInTree<MeshVisual>().SelectMany(visual => visual.Mesh!.Positions.Select(visual.Owner.ToWorld));
        var leaning = Box3.Around(corners.Select(Root.ToLocal).Select(upright.Carry));
        var rest = upright with { Position = DollStage.Plate.Position - leaning.Centre with { Y = leaning.Min.Y } };
        var held = Placement.Origin.Turned(0, 0, leanInHand);

        // It turns about its middle as it is picked up, so that it stays under the finger.
        return Root.At(rest).Pose(PoseNames.PickedUp, held with { Position = rest.Carry(box.Centre) - held.Carry(box.Centre) }).Hidden();
    }

    /// <summary>Turns a jet to shoot from the nozzle, at the working point, to the left.</summary>
    public static SceneObject Aimed(SceneObject jet) => jet.Turned(0, -90, 0).Hidden();

    /// <summary>
    /// Cuts the tip off a box round the tool, so that its collider stays clear of the working end: the game's rays to that point must
    /// meet what lies under it, not the tool.
    /// </summary>
    private Box3 ShortOfTheEnd(Box3 box)
    {
        // The end lies on the origin, and the tool behind it.
        var (way, cut) = (Towards, -Towards * ClearOfTheEnd);
        return new(
            new(way.X < 0 ? MathF.Max(box.Min.X, cut.X) : box.Min.X, way.Y < 0 ? MathF.Max(box.Min.Y, cut.Y) : box.Min.Y, box.Min.Z),
            new(way.X > 0 ? MathF.Min(box.Max.X, cut.X) : box.Max.X, way.Y > 0 ? MathF.Min(box.Max.Y, cut.Y) : box.Max.Y, box.Max.Z));
    }

    /// <summary>Moves the meshes so that their end lies on the origin, where the tool works and the finger holds it.</summary>
    private void SetOnItsEnd()
    {
        var end = Root.MarkWorkingEnd(Towards);
        foreach (var part in Body.Children)
            part.LocalPosition -= end.LocalPosition;
        Root.Child(DragGestures3D.JudgePointName).LocalPosition -= end.LocalPosition;
        end.LocalPosition = Vector3.Zero;
    }
}
