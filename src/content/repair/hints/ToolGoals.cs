using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Korvath.Repair.Machine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Content;

// Where the tools, the spare screws, a wooden toy's new pieces and the spray gun go. A tool takes the first work its tip meets,
// so any of what is still to be done will do, and the hand shows the one nearest the tool, lest it carry the tool over another.
public readonly partial record struct Goal
{
    /// <summary>The machine's screwdriver goes to a screw that its step has still to turn.</summary>
    private static Goal? ToScrew(DragGestures3D thing) =>
        Scenes.Find<MachinePropManager>() is { } tray && thing.Owner == tray._screwdriver
        && tray.ScrewsToTurn?.Invoke() is [_, ..] screws
            ? new Goal(MachineCameraManager.Instance._playerCamera, NearestTo(thing, screws, MachineCameraManager.Instance._playerCamera))
            : null;

    /// <summary>A machine's spare screw goes into a hole that is still empty.</summary>
    private static Goal? ToHole(DragGestures3D thing) =>
        Scenes.Find<MachinePropManager>() is { } tray && tray._screwList.Contains(thing.Owner)
        && MachineResourcesManager.Instance._repairScrewList.Find(hole => hole.IsTouchable()) is { } hole
            ? new Goal(MachineCameraManager.Instance._playerCamera, hole)
            : null;

    /// <summary>The doll's dryer goes to the doll, which turns before it to be blown dry all round.</summary>
    private static Goal? ToWetDoll(DragGestures3D thing) =>
        Scenes.Find<DollManager>() is { } doll && thing.Owner == DollPropManager.Instance._chuifengji
            ? new Goal(Camera.Main!, doll._meshCollider)
            : null;

    /// <summary>The doll's empty tweezers go to a loose piece of dirt on the side in view.</summary>
    private static Goal? ToDirt(DragGestures3D thing) =>
        Scenes.Find<CleanStepManager>() is { _currentNieZiObject: null } cleaning && thing.Owner == DollPropManager.Instance._niezi
        && DollPartsShowManager.Instance._repairList.Find(dirt => dirt.IsOn(cleaning._currentDollDirection) && dirt.IsLoose())
            is { } dirt
            ? new Goal(Camera.Main!, dirt)
            : null;

    /// <summary>
    /// A wooden toy's screwdriver, wrench or hammer goes to a fixing still to be done on the side in view. Until the first press opens
    /// that side, its fixings do not take the tool yet.
    /// </summary>
    private static Goal? ToFixing(DragGestures3D thing)
    {
        if (Scenes.Find<WoodPropManager>() is not { } tray)
            return null;
        var front = WoodCameraManager.Instance._woodFrontCamera;
        var work = thing.Owner == tray._luosidao ? Fixing(thing, ScrewManager.Instance, ScrewOutStep.Instance._direction, front)
            : thing.Owner == tray._banshou ? Fixing(thing, Screw2Manager.Instance, Screw2OutStep.Instance._direction, front)
            : thing.Owner == tray._chuizi ? HammerZone()
            : null;
        return work is null ? null : new Goal(front, work);
    }

    /// <summary>Of the fixings still to do, one that takes the tool now, on the side in view, nearest to the tool.</summary>
    private static SceneObject? Fixing<T>(DragGestures3D tool, FixingManager<T> fixings, Direction side, Camera camera)
        where T : FixingManager<T>
    {
        var left = (fixings.isOut ? fixings._screwSplit : fixings._screwMerge).FindAll(fixing => fixing.IsLive);
        var best = left.FindAll(fixing => fixing.IsTouchable()) is [_, ..] open ? open
            : left.FindAll(fixing => fixing.AsFixing().Faces(side)) is [_, ..] facing ? facing
            : left;
        return best.Count == 0 ? null : NearestTo(tool, best, camera);
    }

    private static SceneObject NearestTo(DragGestures3D tool, List<SceneObject> work, Camera camera)
    {
        var at = Sight(tool.Owner, camera);
        return work.MinBy(thing => Vector2.Distance(Sight(thing, camera), at))!;

        static Vector2 Sight(SceneObject thing, Camera camera) => camera.ToScreen(thing.Position).XY();
    }

    /// <summary>Where the hammer strikes on the side in view: a zone that the game wakes as it looks.</summary>
    private static SceneObject? HammerZone()
    {
        var side = HammerOutStep.Instance._direction.ToString();
        return side.Length > 2 && HammerManager.Instance._screwSplit.Count > 0
            ? HammerManager.Instance._hammersList.Find(zone => zone.Name[0] == side[2])?.Child(WoodNames.HammerZone)
            : null;
    }

    /// <summary>
    /// A wooden toy's new piece goes into its glowing slot on the toy: that of its own part, since the step knows which part is being
    /// mended only once a piece is pressed.
    /// </summary>
    private static Goal? ToSlot(DragGestures3D thing) =>
        Scenes.Find<PrintStep>() is { isAssemble: true } printer && printer._badDragGestures3DList.Contains(thing)
            ? new Goal(WoodCameraManager.Instance._woodFrontCamera, printer.PartOf(thing.Owner).AssemblyHint)
            : null;

    /// <summary>
    /// A broken piece on the garbage tray goes onto the printer's tray, and once printed onto the tool tray, as the tray's own hands
    /// show when the child hesitates longer.
    /// </summary>
    private static Goal? ToPrinter(DragGestures3D thing) =>
        Scenes.Find<PrintStep>() is { isAssemble: false } printer && printer._badDragGestures3DList.Contains(thing)
        && thing._camera.OrMain() is { } camera
            ? new Goal(camera, printer._isPrintEnd ? WoodPropManager.Instance.DropZone : printer._tray)
            : null;

    /// <summary>The spray gun goes over the toy, which it paints wherever the nozzle is held, for as long as it is.</summary>
    private static Goal? ToPaint(DragGestures3D thing) =>
        Scenes.Find<WoodPainterManager>() is { } painter && thing.Owner == painter._nozzleMachine
            ? new Goal(WoodCameraManager.Instance._mainCamera, WoodManager.Instance._repairObject)
            : null;

    /// <summary>A wooden toy's spare screw or nut goes into a hole that its piece has opened.</summary>
    private static Goal? ToWoodHole(DragGestures3D thing)
    {
        if (Scenes.Find<PartsManager>() is not { } parts || !parts._repairingThing.Contains(thing.Owner))
            return null;
        var holes = thing.Owner.Name.Contains(PartsManager.Screw, StringComparison.Ordinal)
            ? ScrewManager.Instance._screwMerge
            : Screw2Manager.Instance._screwMerge;
        return holes.Find(hole => hole.IsLive && hole.IsTouchable()) is { } open
            ? new Goal(WoodCameraManager.Instance._woodFrontCamera, open)
            : null;
    }
}
