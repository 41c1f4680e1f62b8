/*
 * Sets a workshop up for repairing a wooden toy. AddTo makes a root that carries the managers and
 * step components, then adds cameras, scan spots, a wider garbage tray, hints, tools, paint and
 * the two machines. The order matters in one place: WoodHints creates the effects object, and the
 * tool tray and the printer are then given it. The helpers mostly adapt things the workshop
 * already has, such as its main camera, scan and tray, instead of making their own.
 */
using Engine;
using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;
using static Korvath.Repair.WorkshopNames;

namespace Korvath.Content;

/// <summary>Fits the workshop out for a wooden toy.</summary>
public static class WoodFittings
{
    public static void AddTo(Workshop workshop)
    {
        var root = workshop.Root.Group("wood repair").With<WoodManager>().With<ScrewOutStep>().With<Screw2OutStep>().With<HammerOutStep>();
        // Throws an ArgumentException if the workshop's toy is not the name of a ModelName, which
        // stops the fitting here.
        var toy = Enum.Parse<ModelName>(workshop.Toy);
        AddCameras(workshop, root);
        AddScanSpots(workshop, toy);
        WidenGarbageTray(workshop.GarbageTray);
        ToyShadow.AddTo(root);

        var effects = WoodHints.AddTo(root, workshop.Ui);
        WoodToolTray.AddTo(root, effects);
        PainterRig.Build(root).SprayOn(toy);
        workshop.Carousel.WithForward(workshop.Carousel.Bay, () =>
        {
            PartPrinter.AddTo(workshop.Carousel.BayMachine(PrinterBay), root, effects);
            SprayStation.AddTo(workshop.Carousel.BayMachine(SprayBay), root);
        });
    }

    private static void AddCameras(Workshop workshop, SceneObject root)
    {
        var main = workshop.MainCamera;
        // Below the followers' orders of 0 to 5, so that their layers are drawn over the main
        // view.
        main.Order = -1;
        main.OpenLayerMask(Layer.受光);
        main.Owner.WorldPose(WoodCamera, WoodBench.WorkView)
            .WorldPose(PrintingCamera, WoodBench.PrintView).WorldPose(SprayingCamera, WoodBench.SprayView);
        root.Add<WoodCameraManager>(cameras =>
        {
            cameras._mainCamera = main;
            // The cameras start hidden, because two pairs share an order and a layer: "toy" with
            // "sprayed toy", and "in flight" with "spray effects".
            cameras._woodFrontCamera = Follower("toy", 0, Layer.Player);
            cameras._guangquan = Follower("halos", 2, Layer.光圈引导);
            cameras._effectCamera1 = Follower("in the hand", 3, Layer.模型);
            cameras._woodEffectCamera = Follower("in flight", 4, Layer.特效);
            cameras._xuanzhuan = Follower("arrows", 5, Layer.旋转引导);
            cameras._modelCamera = Follower("sprayed toy", 0, Layer.Player);
            cameras._nozzleMachineCamera = Follower("spray gun", 1, Layer.油漆枪);
            cameras._effectCamera = Follower("spray effects", 4, Layer.特效);
        });

        Camera Follower(string name, float order, Layer layer) => workshop.Follower(name, order, layer).Owner.Hidden().Require<Camera>();
    }

    private static void AddScanSpots(Workshop workshop, ModelName name)
    {
        var toy = WoodenToys.Describe(name);
        var standing = Placement.Origin.Turned(0, toy.Yaw, 0);
        foreach (var part in toy.Pieces.GroupBy(piece => $"{name}{piece.Part}"))
        {
            var isLayered = part.Count() > 1;
            // A part made of several pieces is listed with its count and gets numbered spots from
            // 0: three pieces under key K give the entry "K-3" and the spots "K-0", "K-1" and
            // "K-2". A lone piece uses the plain key and is not listed.
            if (isLayered)
                workshop.Scan._indexList.Add($"{part.Key}-{part.Count()}");
            foreach (var (layer, piece) in part.Index())
                workshop.ScanSpot(isLayered ? $"{part.Key}-{layer}" : part.Key, piece.Place.In(standing).Carry(piece.Shape.Bounds.Centre));
        }
    }

    /// <summary>Whole pieces of a toy need more room than a doll's dirt does.</summary>
    private static void WidenGarbageTray(GarbageDiscManager garbage)
    {
        var tray = garbage.Owner;
        var size = tray.MeshBounds().Size;
        // Stretches the visible children and not the tray itself, so that things put in it later
        // are not stretched too. A tray .5 wide gets the factor .7 / .5 = 1.4, and its height is
        // kept.
        foreach (var look in tray.Children.Where(child => child.Get<MeshVisual>() is not null))
            look.LocalScale *= new Vector3(WoodBench.TrayWidth / size.X, 1, WoodBench.TrayDepth / size.Z);
        // The in and out poses of a side differ in x alone, so the tray slides straight out to
        // -2.9 on the left or 2.9 on the right.
        tray.WorldPose(TrayIn, Placement.At(WoodBench.GarbageTray))
            .WorldPose(TrayOut, Placement.At(WoodBench.GarbageTray with { X = -WoodBench.Away }))
            .WorldPose(RightTrayIn, Placement.At(WoodBench.ToolTray))
            .WorldPose(RightTrayOut, Placement.At(WoodBench.ToolTray with { X = WoodBench.Away }));
        tray.Group(WoodNames.ScrapTrayZone).Touchable(size, enabled: false);
    }
}
