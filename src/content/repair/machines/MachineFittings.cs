using Engine;
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// Fits the workshop out for a machine: cameras, trays, arrows, chooser and effects, which the machine in hand then gives its poses.
/// </summary>
public sealed class MachineFittings
{
    private readonly Workshop _workshop;
    private readonly Machine _machine;
    private readonly SceneObject _root;
    private readonly SceneObject _camera;
    private readonly SceneObject _propTray;
    private readonly SceneObject _garbageTray;
    private readonly SceneObject _arrowPlaces;

    private MachineFittings(Workshop workshop, Machine machine)
    {
        (_workshop, _machine, _root) = (workshop, machine, workshop.Root.Group("machine repair"));
        _root.Add<MachineManager>(manager => (manager._screwTip, manager._originGarbage) =
            (Kept.Of(ScrewHint), workshop.GarbageTray.Owner));
        _camera = AddCameras();
        _propTray = MachineTrays.AddPropTray(_root);
        _garbageTray = MachineTrays.AddGarbageTray(_root);
        _arrowPlaces = TurnArrows.AddTo(_root);
        ToyShadow.AddTo(_root);
        AddEffects();
        AddChooser();
    }

    public static void AddTo(Workshop workshop)
    {
        var machine = Machine.All.FirstOrDefault(machine => $"{machine.Name}" == workshop.Toy)
            ?? throw new InvalidOperationException($"There is no machine \"{workshop.Toy}\".");
        machine.SetUp(new MachineFittings(workshop, machine));
    }

    public void Game<T>(Action<T>? setUp = null) where T : MachineGame<T> => _root.Group("game").Add(setUp);

    /// <summary>Names a pose of the camera, and a station of both trays at the edges of its picture.</summary>
    public void View(string name, MachineView view)
    {
        _camera.WorldPose(name, view.Camera);
        Station(name, view);
    }

    /// <summary>Names the view of each stage.</summary>
    public void Views(IReadOnlyDictionary<string, MachineStage> stages)
    {
        foreach (var (name, stage) in stages)
            View(name, stage.View);
    }

    /// <summary>Names a station of both trays, and its twin off screen, for a view that has another name.</summary>
    public void Station(string name, MachineView view)
    {
        _propTray.WorldPose(name, view.PropTray).WorldPose(MachineCommon.Outside(name), view.PropTray.Moved(MachineView.TrayTravel, 0));
        _garbageTray.WorldPose(name, view.GarbageTray)
            .WorldPose(MachineCommon.Outside(name), view.GarbageTray.Moved(-MachineView.TrayTravel, 0));
    }

    /// <summary>Names a place of the turning arrows: a ring about a point in the world.</summary>
    /// <param name="tilt">How far the ring leans back from upright, to suggest the axis of what it turns.</param>
    public void Arrow(string name, Vector3 centre, float radius, float tilt = 20) =>
        _arrowPlaces.WorldPose(name, TurnArrows.Clockwise(centre, radius, tilt));

    /// <summary>Says where in the world the scan finds each part, in the order of their digits.</summary>
    public void ScanSpots(params Vector3[] points)
    {
        foreach (var (digit, point) in points.Index())
            _workshop.ScanSpot($"{_machine.Name}{digit}", point);
    }

    private static SceneObject ScrewHint() => Templates.Build(() => new SceneObject("screw hint").AsHalo(.15f));

    private static SceneObject Burst(Action<SceneObject> add) => Templates.Build(() =>
    {
        var burst = new SceneObject("burst").OnLayer(Layer.光圈引导);
        add(burst);
        return burst;
    });

    /// <summary>Only one machine is ever on the bench, so one camera plays the main camera of all six.</summary>
    private SceneObject AddCameras()
    {
        var main = _root.Group("machine camera").At(Workshop.View).Pose(PoseNames.Initial).Hidden().MainCamera(_workshop.MainCamera.Mask);
        _root.Add<MachineCameraManager>(cameras =>
        {
            cameras._originMainCamera = _workshop.MainCamera;
            cameras._tableLampMainCamera = cameras._musicBoxMainCamera = cameras._bubbleGunCamera = main;
            cameras._storyCamera = cameras._naozhongCamera = cameras._carCamera = main;
            cameras._playerCamera = Follower("toy camera", 1, Layer.Player);
            cameras._propCamera = Follower("tray camera", 2, Layer.道具);
            cameras._modelCamera = Follower("hand camera", 3, Layer.模型);
            cameras._liftTipCamera = Follower("hint camera", 4, Layer.光圈引导);
            cameras._turnTipCamera = Follower("arrow camera", 5, Layer.旋转引导);
        });
        return main.Owner;

        Camera Follower(string name, float order, Layer layer) => _root.Group(name).Hidden().LayerCamera(order, (int)layer);
    }

    private void AddEffects() => _root.Add<MachineEffects>(effects =>
    {
        effects._putOnEffect = Kept.Of(() => Burst(burst => burst.StarBurst().Sized(.5f)));
        effects._completeEffect = Kept.Of(() => Burst(burst => burst.StarBurst(count: 26)));
        effects._screwEffect = Kept.Of(() => Burst(burst => burst.StarBurst(count: 8).Sized(.28f)));
        effects._naozhong = Kept.Of(() => Burst(burst => burst.StarBurst(count: 12).Sized(.36f)));
    });

    private void AddChooser()
    {
        var strip = new StripPanel(_root, "chooser");
        strip.Canvas.Add<ChosePanel>(chooser =>
        {
            (chooser._panel, chooser._container, chooser._3DCamera) = (strip.Panel, strip.Container, strip.Camera);
            (chooser._upArrow, chooser._downArrow, chooser._completeButton) = (strip.UpArrow, strip.DownArrow, strip.Tick);
            chooser._item = StripPanel.AddSlot(strip.Canvas).Hidden();
        });
    }
}
