/*
 * Assembles the reception for one customer at a time, with the photo wall passed in as a function
 * so that two scenes can share the rest. Build makes the root with its pose store, the room,
 * cameras, interface, paths and director, and gathers the main ones in an EarliestStage. Effects,
 * gifts and the wall are then added from that stage. Paths come before the director, because the
 * place where a customer stops is read from the way out.
 */
using Engine;
using Korvath.Reception;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The earliest reception in the live one's room: the right counter is its table, and gifts are wrapped on the left.</summary>
public static class SingleCustomerScene
{
    /// <summary>With the earliest photo wall.</summary>
    public static Scene Scene { get; } = new(nameof(SceneName.接待场景改), () => Build(EarliestWall.AddTo));

    /// <summary>With the photo wall's prototype.</summary>
    public static Scene Prototype { get; } = new(nameof(SceneName.接待场景改), () => Build(PrototypeWall.AddTo));

    private static void Build(Action<EarliestStage> addWall)
    {
        // The pose store must be on the root before anything calls StoredPose, which requires it
        // there; the paths and the director both do.
        var root = new SceneObject("reception").With<MyPositionManager>();
        SharedManagers.AddTo(root);
        var room = ReceptionRoom.AddTo(root);
        // The start button and the lid of the gift box take their places.
        room.Descendant("bell").Hidden();
        room.Descendant("tools").Hidden();
        Counter.AddTo(root, Side.Left).Lift.Require<Collider>().Enabled = false;

        var cameras = AddCameras(root);
        var ui = EarliestUi.AddTo(root);
        var roles = AddPaths(root);
        var stage = new EarliestStage(root, cameras, ui, AddDirector(root, roles));
        AddEffects(stage, roles._outPath.Owner.Position);
        GiftWrapping.AddTo(stage);
        addWall(stage);
    }

    private static ReceptionCameras AddCameras(SceneObject root)
    {
        var cameras = ReceptionCameras.AddTo(root);
        // As a child of the main camera it moves along with it, drawing its own layer above. The
        // photo camera has no such helper here, so the same layer is opened on its mask.
        var player = cameras.Main.Owner.Group("player camera").LayerCamera(.5f, (int)Layer.受光);
        cameras.Photo.OpenLayerMask(Layer.受光);
        root.Add<ReceptionCameraManager>(manager => (manager._mainCamera, manager._playerCamera) = (cameras.Main, player));
        return cameras;
    }

    /// <summary>Customers come from the left and leave to the right, so that two never meet.</summary>
    private static RoleManager AddPaths(SceneObject root)
    {
        var holder = root.Group("customers");
        // Made first, because the way in ends exactly where the way out begins; the customer then
        // does not jump between the two.
        var leaving = WalkPaths.Out(holder, Side.Right);
        var coming = holder.Group("way in").At(-4.75f, 0, 2.45f).Add<PathMover>(path =>
        {
            // The yaw stays at -58 for the first three quarters and returns to 0 in the last, so
            // the customer faces front on arrival.
            path.Points = [new(-2, 0, 2.3f), new(.8f, 0, 1.9f), leaving.Position];
            (path.Duration, path.Yaw) = (4.5f, new((0, -58), (.75f, -58), (1, 0)));
        });
        holder.StoredPose(RoleManager.HeldPose, Placement.At(0, .06f, -.06f));
        return holder.Add<RoleManager>(roles =>
            (roles._position, roles._inPath, roles._outPath) = (holder, coming, leaving.Require<PathMover>()));
    }

    private static ReceptionManager AddDirector(SceneObject root, RoleManager roles)
    {
        var (table, shadow) = Counter.AddTo(root, Side.Right);
        // Up is the table's place as built, and Down is derived from it, 1.05 lower; moving the
        // counter shifts both.
        table.Pose(ReceptionManager.Up).Pose(ReceptionManager.Down, rest => rest.Moved(0, -1.05f)).Require<Collider>().Enabled = false;
        return root.Group("director").StoredPose(ReceptionManager.RoleArrived, Placement.Of(roles._outPath.Owner))
            .Add<ReceptionManager>(director =>
            {
                (director._tableTransform, director._tableParent, director._shadow) = (table, table.Parent!, shadow);
                (director._repairButton, director._positionInformation) = (AddStartButton(root), director.Owner);
            });
    }

    private static SceneObject AddStartButton(SceneObject root)
    {
        var socket = root.Part("socket", () => Shape.Drum(Cream, .255f, .06f, .025f).Standing())
            .At(-.13f, ReceptionDesk.Height, -.41f).OnLayer(ReceptionCameras.NotInPhotos);
        // The pressed pose sinks by .05, just the height at which the button sits above the
        // socket's origin. Change both numbers together.
        var button = socket.Part("start button", Button).At(0, .05f).Pose(ReceptionManager.Pressed, rest => rest.Moved(0, -.05f));
        button.TapHint(ReceptionManager.ButtonGlow, .66f).At(0, .1f).Hidden();
        return button;
    }

    /// <summary>
    /// The play sign is tilted by 35 degrees to lie against the sloping front of the dome.
    /// </summary>
    private static Shape Button() => Shape.Dome(Coral, .22f, .2f)
        + Shape.Slab(White, Icons.Play.Scaled(.14f), .02f).Turned(35, 0, 0).At(0, .122f, -.175f);

    private static void AddEffects(EarliestStage stage, Vector3 customer)
    {
        var effects = ReceptionEffects.AddTo(stage.Root);
        // The burst is set from where the customer stands: 1.75 up, and .3 towards the viewer.
        effects._happyEffect.At(customer + new Vector3(0, 1.75f, -.3f)).Sized(1.7f);
        effects._photoEffect.Sized(.5f);
        effects._openLockEffect = EarliestUi.OnTop(stage.Ui.Canvas.StarBurst("unlocking").Sized(220)).Hidden();
        effects._loveHeartAddEffect = EarliestUi.OnTop(stage.Ui.Canvas.StarBurst("heart added", count: 10).Sized(150)).Hidden();
        // The position is read once, after the effect has its parent, so a later move of the
        // panel's heart is not followed.
        effects._loveHeartAddEffect.Position = stage.Ui.PanelHeart.Position;
    }
}
