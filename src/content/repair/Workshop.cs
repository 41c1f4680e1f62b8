using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// What every repair has, for the fittings of each kind of toy to add to. The toy stands at the origin on a bench that never moves;
/// the stations come to it from the wall behind.
/// </summary>
public sealed class Workshop
{
    /// <summary>Where the wall stands, and the back of the station that has come forward.</summary>
    public const float WallZ = 1;

    public Workshop(string toy)
    {
        Toy = toy;
        SharedManagers.AddTo(Root);
        new HeartRig().AddTo(Root);
        MainCamera = Root.Group("main camera").At(View).Pose(PoseNames.Initial).MainCamera(Layers.MaskOf(0, (int)Layer.Player));
        WorkshopRoom.AddTo(Root);
        Carousel = new Carousel(Root, isForWood: KorvathManager.WoodModelNames.Contains(toy));
        CheckStation.AddTo(Carousel.Check, Root);
        Scan = ScanLights.AddTo(Root);
        GarbageTray = BenchTray.AddTo(Root);
        Ui = RepairUi.AddTo(Root);
    }

    /// <summary>The view that a repair begins and ends with: a toy one unit tall fills half of its height.</summary>
    public static Placement View { get; } = Cameras.Framing(new(0, .56f, 0), 1, share: .5f, pitch: 11);

    /// <summary>The name of the toy in hand.</summary>
    public string Toy { get; }

    /// <summary>Stands at the origin.</summary>
    public SceneObject Root { get; } = new("workshop");

    /// <summary>Draws the room (layer 0) and the toy (layer 8), with order 0. It has the pose "初始".</summary>
    public Camera MainCamera { get; }

    public Carousel Carousel { get; }
    public LightLineManager Scan { get; }

    /// <summary>The tray for the dirt and old parts of dolls and wooden toys.</summary>
    public GarbageDiscManager GarbageTray { get; }

    /// <summary>Sits on an overlay canvas.</summary>
    public RepairUIManager Ui { get; }

    /// <summary>Adds a camera that moves with the main one and draws some layers over those of lower order.</summary>
    public Camera Follower(string name, float order, params Layer[] layers) =>
        MainCamera.Owner.Group(name).LayerCamera(order, [.. layers.Select(layer => (int)layer)]);

    /// <summary>Says where in the world the scan shows a target, such as "台灯0", "小熊伤口1" or "木马1-0".</summary>
    public void ScanSpot(string name, Vector3 point) => Scan._machineTipCirclePosition.WorldPose(name, Placement.At(point));
}
