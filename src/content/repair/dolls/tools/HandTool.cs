using Engine;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// What the cleaning tools share. A tool's origin is the point at which it works; its body, which swells under the finger, lies aside,
/// so that its collider never covers that point.
/// </summary>
/// <param name="Root">Hidden until the tray brings it.</param>
/// <param name="Body">For the tool's meshes.</param>
internal readonly record struct HandTool(SceneObject Root, SceneObject Body)
{
    /// <param name="name">The Z in it lets the idle tool wobble.</param>
    /// <param name="body">Where the body's middle is, from the working point.</param>
    public static HandTool On(SceneObject tray, string name, Vector3 body)
    {
        var root = tray.Group(name);
        return new(root, root.Group(DollNames.SizeControl).At(body).Pose(DollNames.Small).Pose(DollNames.Large, rest => rest.Sized(1.1f)));
    }

    /// <summary>Stands the finished tool in the middle of the tray, and says how it leans there and in the hand.</summary>
    public SceneObject Stood(float lean = 0, float leanInHand = 0)
    {
        var box = Root.MeshBounds();
        Root.Touchable(Vector3.Max(box.Size, new(.24f, .24f, .05f)), box.Centre).Group(DragGestures3D.JudgePointName).At(box.Centre);
        var upright = Placement.Origin.Turned(0, 0, lean);
        var corners = Root.GetAllInTree<MeshVisual>().SelectMany(visual => visual.Mesh!.Positions.Select(visual.Owner.ToWorld));
        var leaning = Box3.Around(corners.Select(Root.ToLocal).Select(upright.Carry));
        var rest = upright with { Position = DollStage.Plate.Position - leaning.Centre with { Y = leaning.Min.Y } };
        var held = Placement.Origin.Turned(0, 0, leanInHand);

        // It turns about its middle as it is picked up, so that it stays under the finger.
        return Root.At(rest).Pose(PoseNames.PickedUp, held with { Position = rest.Carry(box.Centre) - held.Carry(box.Centre) }).Hidden();
    }

    /// <summary>Turns a jet to shoot from the nozzle, this far to the right, at the working point.</summary>
    public static SceneObject Aimed(SceneObject jet, float reach) => jet.At(reach, 0).Turned(0, -90, 0).Hidden();
}
