using Engine;
using Korvath.Reception;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// Where a thing on offer is to be taken, as the stage that offers it will judge the drop: the target under the pixel of a camera.
/// A target is an object, judged by the middle of its collider, or a point where one will be once a press brings it.
/// </summary>
public readonly partial record struct Goal(Camera Camera, SceneObject? Target, Vector3 Point = default)
{
    public Vector2 Pixel => Camera.ToScreen(Target?.Get<Collider>()?.Bounds.Center ?? Target?.Position ?? Point).XY();

    /// <summary>Where a thing that is dragged somewhere goes, or null for a thing that is only taken.</summary>
    public static Goal? Of(DragGestures3D thing) =>
        ToToy(thing) ?? ToSeam(thing) ?? ToSewingTable(thing) ?? ToDollsGarbageTray(thing) ?? ToStuffing(thing) ?? ToDirt(thing)
        ?? ToWetDoll(thing) ?? ToScrew(thing) ?? ToHole(thing) ?? ToFixing(thing) ?? ToSlot(thing) ?? ToPrinter(thing)
        ?? ToWoodHole(thing) ?? ToPaint(thing) ?? ToMachinePlace(thing) ?? ToGarbage(thing) ?? ToBackdrop(thing);

    /// <summary>An item of the chooser goes onto the toy.</summary>
    private static Goal? ToToy(DragGestures3D thing) =>
        Scenes.Find<ChosePanel>() is { _inductionArea: { } toy } panel && panel._itemList.Contains(thing.Owner.Parent!)
            ? new Goal(Camera.Main!, toy)
            : null;

    /// <summary>A sticker goes onto a seam that is still bare.</summary>
    private static Goal? ToSeam(DragGestures3D thing) =>
        Scenes.Find<StickersChoseManager>() is { } strip && strip._itemList.Contains(thing.Owner.Parent!)
        && Scenes.Find<DollPartsShowManager>()?._StickersList.Find(seam => seam.IsActive && !seam.Require<MeshVisual>().Enabled)
            is { } bare
            ? new Goal(Camera.Main!, bare)
            : null;

    /// <summary>The clothes with their patch go onto the sewing machine's table.</summary>
    private static Goal? ToSewingTable(DragGestures3D thing) =>
        Scenes.Find<AutoMove>() is { } sewing && thing.Owner == sewing._currentBuding && thing._camera.OrMain() is { } camera
            ? new Goal(camera, sewing._zhuomianCollider)
            : null;

    /// <summary>The tweezers with a piece of dirt go to the garbage tray, which judges where their tip is.</summary>
    private static Goal? ToDollsGarbageTray(DragGestures3D thing) =>
        Scenes.Find<CleanStepManager>() is { _currentNieZiObject: not null } && Scenes.Find<DollManager>() is { } doll
        && thing.Owner == DollPropManager.Instance._niezi
            ? new Goal(Camera.Main!, doll._garbageDiscHit)
            : null;

    /// <summary>A swatch of the photo booth goes onto the cloth behind the toy, high up, where the toy does not hide it.</summary>
    private static Goal? ToBackdrop(DragGestures3D thing) =>
        Scenes.Find<ChosePanel2>() is { IsReady: true } panel && thing.Owner.Parent?.Parent == panel._container
        && panel.DropArea.Get<Collider>() is { } cloth
            ? new Goal(Camera.Main!, null, cloth.Bounds.Center + Vector3.UnitY * cloth.Bounds.Size.Y / 4)
            : null;

    /// <summary>A zipper doll's old cotton and music box go to the garbage tray, and the new ones into the doll.</summary>
    private static Goal? ToStuffing(DragGestures3D thing) =>
        Scenes.Find<ExchangeMusicBoxManager>() is { } exchange && exchange.Offered.Contains(thing.Owner)
            ? new Goal(Camera.Main!, thing.Owner.IsWithin(DollManager.Instance._repairObject)
                ? DollManager.Instance._garbageDiscHit
                : DollPartsShowManager.Instance._putInHit)
            : null;

    /// <summary>
    /// A new part on the prop tray goes to its own target on the machine, or to a free one of its group. A target is used up when a
    /// part lands on it, and the others take presses only while a part that fits them is held.
    /// </summary>
    private static Goal? ToMachinePlace(DragGestures3D thing)
    {
        if (Scenes.Find<MachineManager>()?._repairObject is not { } machine || thing.Owner.Layer != (int)Layer.道具)
            return null;
        var name = thing.Owner.Name;
        var targets = machine.Tree().FindAll(target => target.Name.EndsWith(MachineNames.HintSuffix, StringComparison.Ordinal));
        var group = name.Split(',') is [_, var word, ..] ? word : null;
        var place = targets.Find(target => target.Name == name + MachineNames.HintSuffix)
            ?? targets.OrderByDescending(target => target.Get<BoxCollider>()?.Enabled == true)
                .FirstOrDefault(target => group is not null && target.Name.Contains(group, StringComparison.Ordinal));
        return place is null ? null : new Goal(MachineCameraManager.Instance._modelCamera, place);
    }

    /// <summary>A broken part that glows goes into the garbage tray, or to where the tray comes in at the first press.</summary>
    private static Goal? ToGarbage(DragGestures3D thing)
    {
        // The tray's object is put away while the tray is out of view.
        if (MachineGarbageDiscManager.isNullOfInstance || thing.Owner.Layer != (int)Layer.Player
            || thing.Owner.Get<ObjectPoses>()?.GetInformation(MachineGarbageDiscManager.PositionDesc) is not { } inTray)
            return null;
        var (tray, camera) = (MachineGarbageDiscManager.Instance, MachineCameraManager.Instance._modelCamera);
        return tray.isOut ? new Goal(camera, null, inTray._position) : new Goal(camera, tray._induction);
    }
}
