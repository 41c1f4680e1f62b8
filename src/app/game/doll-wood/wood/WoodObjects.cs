using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The small things that all stages of a wooden toy do to its pieces and fixings.</summary>
public static class WoodObjects
{
    public static PieceName AsPiece(this SceneObject piece) => new(piece.Name);

    public static FixingName AsFixing(this SceneObject fixing) => new(fixing.Name);

    public static bool IsBrokenPiece(this SceneObject thing) => thing.Name.Contains(PieceName.Mark);

    /// <summary>Whether the child sees a point over this object, with nothing else of the toy's layer in between.</summary>
    public static bool IsUnder(this SceneObject target, SceneObject point) =>
        target.LiesUnder(point.Position, WoodCameraManager.Instance._woodFrontCamera, Layer.Player);

    /// <summary>The open hole that a spare screw or nut let go lands in: one it is over, or one whose halo its body covers.</summary>
    public static SceneObject? HoleTaking(this IEnumerable<SceneObject> holes, SceneObject spare) =>
        RepairObjects.PlaceTaking(holes, spare, WoodCameraManager.Instance._woodFrontCamera, Layer.Player,
            hole => GuideManager.Instance._guideDic.GetValueOrDefault(hole.Name));

    /// <summary>Moves a tool onto a seat that is its sibling.</summary>
    public static Tween SitOn(this SceneObject tool, SceneObject seat, float seconds)
    {
        tool.TweenLocalPosition(seat.LocalPosition, seconds).Eased(Ease.Linear);
        return tool.TweenLocalRotation(seat.LocalRotation, seconds).Eased(Ease.Linear);
    }

    public static void LandOnGarbageTray(this SceneObject thing)
    {
        thing.SetLayer(Layer.受光);
        thing.SetParent(GarbageDiscManager.Instance.Owner);
    }

    /// <summary>Makes a fixing that was taken out the unseen target of its own hole.</summary>
    public static void OpenAsHole(this SceneObject fixing)
    {
        fixing.SetDrawn(false);
        fixing.SetTouchable(true);
        fixing.IsActive = true;
    }

    public static SceneObject HaloAnchor(this SceneObject fixing) => fixing.Child(WoodNames.HaloAnchor);

    /// <summary>Shows a fixing's halo, and returns it.</summary>
    public static SceneObject ShowHalo(this SceneObject fixing) =>
        GuideManager.Instance.CreateGuide(GuideType.引导光圈, fixing.HaloAnchor().Position, fixing.Name, 1);
}
