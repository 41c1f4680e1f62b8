using Engine;
using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// Marks a hole or a loose fixing while the child carries something to it and no guide is showing, as at the far side of the chair's seat.
/// </summary>
public sealed class SpareHalo : Component
{
    [FilledByScene]
    public SceneObject Halo = null!;

    private DragGestures3D? _carried;

    protected override void OnLateFrame()
    {
        if (Input.WasPointerPressed)
            _carried = Scenes.FindAll<DragGestures3D>().Find(thing => thing._isDown);
        var fixing = Input.IsPointerDown && _carried.OrNull() is { Enabled: true, _isDrag: true } ? Unmarked() : null;
        Halo.IsActive = fixing is not null;
        if (fixing is not null)
            Halo.Position = fixing.HaloAnchor().Position;
    }

    /// <summary>Asked every frame of a carry, so it looks through the lists where they are instead of gathering them.</summary>
    private static SceneObject? Unmarked()
    {
        foreach (var guide in GuideManager.Instance._guideDic.Values)
        {
            if (guide.Exists() && guide.IsLive)
                return null;
        }
        var toy = WoodManager.Instance._repairObject;
        return Loose(toy.GetInTree<ScrewManager>()?._screwList) ?? Loose(toy.GetInTree<Screw2Manager>()?._screwList);
    }

    private static SceneObject? Loose(List<SceneObject>? fixings) => fixings?.Find(static fixing => fixing.IsLive && fixing.IsTouchable());
}
