using Engine;
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// One stage of a machine's repair: how the toy stands, and the view of it. From these it derives all that the steps need of a part
/// that sits in its seat, with the toy and the part's parents at scale 1. Each method returns the part.
/// </summary>
public sealed record MachineStage(Placement Toy, MachineView View)
{
    private const string Seated = PoseNames.Initial;
    private const float ScrewLength = .06f;

    /// <summary>Under this many degrees between a screw and the line to the camera, the screwdriver's handle hides the screw.</summary>
    private const float LeastLean = 20;

    /// <summary>
    /// Set it where <see cref="Toy"/> is the pose of a piece that is repaired apart from the toy, such as the car's remote.
    /// </summary>
    public SceneObject? Mover { get; init; }

    /// <summary>A stage whose view is centred on a point of the toy.</summary>
    public static MachineStage On(Vector3 pointOfToy, Placement toy, float height, float pitch = 11) =>
        new(toy, new MachineView(toy.Carry(pointOfToy), height, pitch));

    /// <summary>Records a part as it sits, or changed from that, with the toy standing as in this stage.</summary>
    public SceneObject Pose(SceneObject part, string name = Seated, Func<Placement, Placement>? change = null) =>
        part.StagePose(name, ToyOf(part), Toy, change);

    /// <summary>A part that the child drags into the garbage tray. It glows until then.</summary>
    public SceneObject Removable(SceneObject part, int place = 0, int of = 1)
    {
        var visual = part.Require<MeshVisual>();
        // It lands on top of the lid that may lie there.
        OnTray(Pose(Graspable(part)), MachineGarbageDiscManager.PositionDesc, View.GarbageTray, place, of, lift: .09f);
        var glow = part.Part(WorkshopNames.Glow, visual.Mesh!, visual.Materials).Hidden();
        glow.Part("shine", visual.Mesh!, [.. visual.Materials.Select(_ => Materials.Glow().Tinted(Palette.Sun, .42f))]);
        return part;
    }

    /// <summary>A part that flies to the garbage tray by itself: an unscrewed lid, a bulb that was turned out.</summary>
    public SceneObject Discarded(SceneObject part, int place = 0, int of = 1) =>
        OnTray(part, MachineGarbageDiscManager.PositionDesc, View.GarbageTray, place, of);

    /// <summary>A part that comes on the prop tray and is dragged onto its glowing ghost, which is added as its last sibling.</summary>
    public SceneObject Fittable(SceneObject part, int place = 0, int of = 1)
    {
        var visual = part.Require<MeshVisual>();
        var glows = visual.Materials.Select(_ => Materials.Glow(throughAll: true));
        part.Parent!.Part(part.Name + MachineNames.HintSuffix, visual.Mesh!, [.. glows])
            .At(Placement.Of(part)).Touchable(atLeast: View.Height * .16f, enabled: false).Hidden();
        return OnTray(Pose(Graspable(part)), MachinePropManager.PositionDesc, View.PropTray, place, of);
    }

    /// <summary>A cover that is unscrewed, waits in the garbage tray, and is put back.</summary>
    public SceneObject Lid(SceneObject part, int place = 0, int of = 1) => Discarded(Fittable(part, place, of));

    /// <summary>A bulb that is turned out, and the new one that is put on loosely and then turned in to where it sits now.</summary>
    public void Bulbs(SceneObject broken, SceneObject fresh, float thread)
    {
        Discarded(Pose(Pose(broken), MachineNames.TurnedOut, seat => seat.Slid(0, thread)));
        var seated = Placement.Of(Pose(fresh, MachineNames.TurnedIn));
        Fittable(fresh.At(seated.Slid(0, thread))).At(seated);
    }

    /// <summary>
    /// Adds the screws of a part, at places of their parent whose +Y points out of the hole. Keep them 0.11 apart, and let them lean
    /// about 30 degrees away from the camera, so that the screwdriver is seen from its side; under 20 is an error.
    /// </summary>
    public void Screws(SceneObject parent, int digit, params Placement[] holes)
    {
        foreach (var (i, hole) in holes.Index())
        {
            // Lettered, since any digit in its name would make it a screw of that part too.
            var screw = parent.Part($"{digit}螺丝{(char)('A' + i)}", MachineParts.Screw, Materials.Metal()).At(hole)
                .Touchable(new Vector3(.1f, .03f, .1f), enabled: false);
            RequireLean(screw);
            Pose(Pose(screw), MachineNames.TurnedOut, seat => seat.Slid(0, ScrewLength));
            var lying = Placement.At((i % 3 - 1) * .1f, i / 3 * .06f - .1f, -.04f).Turned(-20, 0, 50 + i * 75);
            InWorld(screw, MachineGarbageDiscManager.PositionDesc, lying.In(View.GarbageTray));
            parent.Lists()._screwList.Add(screw);
        }
    }

    private void RequireLean(SceneObject screw)
    {
        var seat = PlaceOf(screw);
        var towardsEye = (View.Camera.Position - seat.Position).Normalized();
        var lean = MathF.Acos(Math.Clamp(Vector3.Dot(seat.Rotation.Turn(Vector3.UnitY), towardsEye), -1, 1)) * 180 / MathF.PI;
        if (lean < LeastLean)
        {
            throw new ArgumentException($"{screw.Path} points {lean:F0} degrees from the camera, and the screwdriver would hide it. " +
                $"Turn the toy or the view until it leans at least {LeastLean} degrees away.");
        }
    }

    /// <summary>Records a place in the world for a part, with the local values that put it there during this stage.</summary>
    public SceneObject InWorld(SceneObject part, string name, Placement world) =>
        part.Pose(name, world.SeenFrom(PlaceOf(part.Parent!)), world);

    /// <summary>Where a piece is in the world during this stage.</summary>
    public Placement PlaceOf(SceneObject piece) => Placement.Of(piece, within: ToyOf(piece)).In(Toy);

    private SceneObject ToyOf(SceneObject piece) => Mover ?? piece.Root;

    private SceneObject Graspable(SceneObject part) =>
        part.Get<BoxCollider>() is null ? part.Touchable(atLeast: View.Height * .12f, enabled: false) : part;

    /// <summary>Parts lie in rows, turned as in their seats, and as large as they look there if they have the room.</summary>
    private SceneObject OnTray(SceneObject part, string name, Placement tray, int place, int of, float lift = .02f)
    {
        var columns = of > 2 ? (int)MathF.Ceiling(MathF.Sqrt(of)) : 1;
        var rows = (of + columns - 1) / columns;
        var cell = new Vector2(MachineView.TraySize * .8f) / new Vector2(columns, rows);
        var seat = PlaceOf(part);
        var size = part.MeshBounds().Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(tray.Rotation) * seat.Rotation)).Size;
        var scale = MathF.Min(View.TrayScale, .95f * MathF.Min(cell.X / size.X, cell.Y / size.Y));
        var onFloor = tray.Carry(new((place % columns - (columns - 1) / 2f) * cell.X, ((rows - 1) / 2f - place / columns) * cell.Y, 0));
        var towardsEye = (View.Camera.Position - onFloor).Normalized();
        return InWorld(part, name, new(onFloor + towardsEye * (size.Z * scale * .7f + lift), seat.Rotation, new(scale)));
    }
}
