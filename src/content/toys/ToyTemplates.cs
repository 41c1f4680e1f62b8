using Engine;
using Tellimo.Korvath;
using static Korvath.Reception.ReceptionPoses;

namespace Korvath.Content;

/// <summary>Registers toys, and gives each what the reception needs to show it, whatever its size and wherever its origin lies.</summary>
public static class ToyTemplates
{
    /// <summary>The room that a toy has on a counter. Its depth counts too, since the counter turns.</summary>
    public static readonly Vector3 Room = new(1.2f, 1.16f, 1.08f);

    private const float HeldShare = .57f;
    private const int ClockCases = 10;

    /// <summary>Registers a toy that faces -Z, under its own name and kind. What its builder keeps is the toy's own.</summary>
    public static void Register(ModelName name, Func<SceneObject> build) => Templates.Register(PathOf($"{name}"), () =>
    {
        using var toy = Kept.For($"{name}");
        return build().ReadyForReception();
    });

    public static string PathOf(string toy) => KorvathManager.ModelTemplatePath(KindOf(toy), toy);

    /// <summary>Lets go of a toy's template and of all that only it has kept. Clones keep their own.</summary>
    public static void LetGo(string toy)
    {
        Templates.Forget(PathOf(toy));
        Kept.LetGo(toy);
    }

    /// <summary>
    /// Adds the reception's poses, derived from the meshes on show, and a box collider round them that starts off. Poses and a collider
    /// that the toy has already are kept, so a toy that looks best at an angle calls this itself.
    /// </summary>
    public static SceneObject ReadyForReception(this SceneObject toy, float yaw = 0)
    {
        var turn = Placement.Origin.Turned(0, yaw, 0);
        var box = Box3.Around(SolidPoints(toy).Select(turn.Carry));
        var fit = Room / Vector3.Max(box.Size, new(.01f));
        var scale = MathF.Min(fit.X, MathF.Min(fit.Y, fit.Z));
        var standing = turn.Sized(scale) with { Position = -(box.Centre with { Y = box.Min.Y }) * scale };

        Add(OnCounter, standing);
        Add(Photographed, standing);
        // The hands are under the middle of a slim toy, and under the back of a deep one, which would else reach into the chest.
        Add(Held, standing.In(Placement.At(0, 0, -MathF.Max(0, box.Size.Z * scale * HeldShare / 2 - .14f)).Sized(HeldShare)));
        // A repaired clock's name ends in the digit of its new case, and so does the name of its pose.
        for (var suffix = 0; suffix < ClockCases && toy.Name.Contains(nameof(ModelName.闹钟)); suffix++)
            Add(OnCounter + suffix, standing);
        return toy.Get<BoxCollider>() is null ? toy.Touchable(enabled: false) : toy;

        void Add(string pose, Placement placement)
        {
            if (toy.Get<ObjectPoses>()?.GetInformation(pose) is null)
                toy.WorldPose(pose, placement);
        }
    }

    /// <summary>Glows, shadows and other see-through things take up no room.</summary>
    private static IEnumerable<Vector3> SolidPoints(SceneObject toy) =>
        from visual in toy.GetAllInTree<MeshVisual>()
        where visual is { Enabled: true, Mesh: not null, Material.Blend: Blend.None }
        let place = Placement.Of(visual.Owner, within: toy)
        from point in visual.Mesh!.Positions
        select place.Carry(point);

    internal static RepairType KindOf(string name) =>
        KorvathManager.DollModelNames.Contains(name) ? RepairType.玩偶
        : KorvathManager.WoodModelNames.Contains(name) ? RepairType.木制
        : RepairType.机械;
}
