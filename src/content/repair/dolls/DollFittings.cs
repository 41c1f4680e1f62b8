/*
 * Adds to the shared workshop what a doll's repair needs: the step managers, tools, cameras,
 * effects, dust painter, magnifier and stickers. AddTo looks the doll up by the toy's name and
 * lets its data decide the rest, with a sewing station for a doll with an outfit and zipper guides
 * for one without. The tools are built early, because both the DollManager and the effects take
 * parts of the tweezers.
 */
using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;

namespace Korvath.Content;

/// <summary>Fits the workshop out for the doll in hand.</summary>
public static class DollFittings
{
    public static void AddTo(Workshop workshop)
    {
        // The name is compared as text, and First throws if no doll matches, so a toy of this kind
        // must be listed in Doll.All.
        var doll = Doll.All.First(doll => $"{doll.Name}" == workshop.Toy);
        var repair = workshop.Root.Group("doll repair")
            .With<CleanStepManager>().With<NeedleLineManager>().With<ExchangeMusicBoxManager>().With<StickersStep>();
        var tools = ToolTray.Build();
        repair.Add<DollManager>(manager =>
        {
            manager._nieZiSkinnedMeshRenderer = tools._niezi.Descendant(Tweezers.Jaws).Require<MeshVisual>();
            // The manager gets the drop target and not the tray. The target is the tray's child
            // and comes along when the tray moves in.
            manager._garbageDiscHit = PlaceGarbageTray(workshop.GarbageTray.Owner);
            manager._propOutPosition = workshop.Root.Group("way out for tools").At(2.6f, .7f, -.3f);
        });
        workshop.Ui._yanliaoqiangGuide = repair.TapHint("spray hint", .5f).At(DollStage.Tray.Moved(0, .2f)).Hidden();
        AddCameras(workshop, repair);
        ToyShadow.AddTo(repair);
        DollEffectsRig.AddTo(workshop.Root, tools._niezi);
        // The dust mask is wrapped round the doll, and meets itself at the back.
        PainterRig.Build(workshop.Root)._wrapsRound = true;
        Magnifier.AddTo(workshop);
        StickerStrip.AddTo(workshop);
        if (doll.Outfit is { } outfit)
            SewingStation.AddTo(workshop, doll.Name, outfit);
        else
            PlaceZipperGuides(workshop.Ui);
        // Flaws are numbered from 0 in list order, and the name joins doll, wound and number.
        // Carry takes the flaw from the doll's own space to where it stands for the scan, so
        // reordering the flaws renames their spots.
        foreach (var (index, flaw) in doll.Flaws.Index())
            workshop.ScanSpot($"{doll.Name}{DollNames.Wound}{index}", DollStage.ForScan(doll).Carry(flaw.Position));
    }

    private static void PlaceZipperGuides(RepairUIManager ui)
    {
        SlideGuide.Place(ui._linkUpToDown, 50, -130, .8f);
        SlideGuide.Place(ui._linkDownToUp, -50, -110, .8f);
    }

    /// <summary>Brings the tray near enough for the close views, and returns what takes drops over it.</summary>
    private static SceneObject PlaceGarbageTray(SceneObject tray) => tray
        .WorldPose(WorkshopNames.TrayIn, Placement.At(-.86f, 0, -.18f))
        .Group("drop target").At(0, .16f).Touchable(new Vector3(.6f, .42f, .6f));

    private static void AddCameras(Workshop workshop, SceneObject repair) => repair.Add<DollCameraManager>(cameras =>
    {
        // Followers hang under the main camera and move with it, while the views below stand still
        // on the root. Both kinds start hidden.
        Camera Follower(string name, float order, Layer layer) => workshop.Follower(name, order, layer).Owner.Hidden().Require<Camera>();
        Camera View(string name, Placement view) => workshop.Root.Group(name).At(view).Hidden().LayerCamera(0);
        // A share of 1 makes the given height fill the view, where the workshop's opening view
        // gives it half.
        static Placement Close(float x, float y, float height, float pitch) => Cameras.Framing(new(x, y, 0), height, share: 1, pitch);

        cameras._mainCamera = workshop.MainCamera;
        cameras._mainCamera.Owner.WorldPose(WorkshopNames.CleaningCamera, Close(0, .44f, 1.56f, pitch: 14));
        // The two stuffing views differ by their sideways shift alone, .1 to either side of the
        // doll's middle.
        cameras._cleanBadCamera = View("view of old stuffing", Close(-.1f, .46f, 1.44f, pitch: 14));
        cameras._putGoodCamera = View("view of new stuffing", Close(.1f, .46f, 1.44f, pitch: 14));
        cameras._stickersCamera = View("view of stickers", Close(.16f, .48f, 1.48f, pitch: 11));
        cameras._modelCamera = Follower("doll camera", 1, Layer.Player);
        cameras._dollMoveCamera = Follower("travelling doll camera", 2, Layer.Player);
        cameras._cleanTipCamera = Follower("hint camera", 5, Layer.光圈引导);
        // The three tool cameras have the same order and layer, so their order does not say which
        // lies on top if two are shown. Effects, at 7, are drawn over them all.
        cameras._cleanPropCamera = Follower("tool camera", 6, Layer.模型);
        cameras._cleanBadPropCamera = Follower("old stuffing camera", 6, Layer.模型);
        cameras._putGoodPorpCamera = Follower("new stuffing camera", 6, Layer.模型);
        cameras._cleanEffectCamera = Follower("effect camera", 7, Layer.特效);
    });
}
