using Engine;
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The pieces that machines have in common, and the steps that begin every machine's template.</summary>
public static class MachineParts
{
    public const float ScrewRadius = .028f;

    private const float ScrewHeadHeight = .016f;

    /// <summary>How far the tip of a screw lies below the point it is placed by, the underside of its head.</summary>
    private const float ScrewTip = .075f;

    /// <summary>How far the middle of a screw, halfway from its tip to the top of its head, lies below the point it is placed by.</summary>
    public const float ScrewMiddle = (ScrewTip - ScrewHeadHeight) / 2;

    /// <summary>A new, empty machine on its layer, standing as it does for the scan.</summary>
    public static SceneObject NewToy(ModelName name, Placement scanned)
    {
        var toy = new SceneObject($"{name}").OnLayer(Layer.Player).WorldPose(WorkshopNames.OnScanner, scanned);
        return toy.With<MachineResourcesManager>(parts => parts._screwUpLP = toy.Group("screw head").At(0, ScrewHeadHeight * .6f));
    }

    /// <summary>Gives a toy a pose for each stage.</summary>
    public static SceneObject WithPoses(this SceneObject toy, IReadOnlyDictionary<string, MachineStage> stages)
    {
        foreach (var (name, stage) in stages)
            toy.WorldPose(name, stage.Toy);
        return toy;
    }

    /// <summary>The lists of the machine that a piece belongs to.</summary>
    public static MachineResourcesManager Lists(this SceneObject piece) => piece.GetInParents<MachineResourcesManager>()
        ?? throw new InvalidOperationException($"{piece.Path} is no piece of a machine.");

    /// <summary>
    /// Adds a shape where it was modelled, with its origin in its middle: a loose part is dropped wherever its origin is.
    /// </summary>
    public static SceneObject Piece(this SceneObject parent, string name, Shape shape, Material? material = null) =>
        parent.Part(name, shape.Centred(), material).At(shape.Bounds.Centre);

    /// <summary>Lists a piece as one copy of a part, to be shown or hidden by the digit and the "好" in its name.</summary>
    public static SceneObject Listed(this SceneObject copy)
    {
        if (!char.IsAsciiDigit(copy.Name[0]))
            throw new ArgumentException($"{copy.Path} must begin with the digit of its part.");
        copy.Lists()._goodBadList.Add(copy);
        return copy;
    }

    /// <summary>Makes a broken piece, which no step takes off, vanish once a new one has been put over it.</summary>
    public static SceneObject ReplacedBy(this SceneObject broken, SceneObject fresh) => broken.With<Replaced>(old => old.Fresh = fresh);

    /// <summary>Makes an object, which is one mesh, an item of the chooser: fitted to its slot and turned to be seen.</summary>
    public static SceneObject AsChooserItem(this SceneObject item, float pitch = -12, float yaw = 0, float size = StripPanel.ItemSize)
    {
        var (box, turn) = (item.MeshBounds(), Rotations.FromEuler(pitch, 0, 0) * Rotations.FromEuler(0, yaw, 0));
        var scale = size / box.Longest;
        var inSlot = new Placement(new Vector3(0, 0, -70) - turn.Turn(box.Centre) * scale, turn, new(scale));
        return item.OnLayer(StripPanel.ItemLayer).Touchable(atLeast: box.Longest).WorldPose(PoseNames.Initial, inSlot);
    }

    /// <summary>Adds small sparks that fly now and then: something electric is broken here.</summary>
    public static SceneObject Sparks(this SceneObject parent) => parent.Emitter("sparks", Kept.Of(Bolt), [White], sparks =>
    {
        (sparks.Duration, sparks.Rate, sparks.Bursts) = (.9f, 0, [(0, 3), (.25f, 2)]);
        (sparks.Shape, sparks.Speed, sparks.Gravity, sparks.Drag) = (EmitterShape.Ball(.03f), (.25f, .45f), new(0, .7f, 0), 3);
        (sparks.Lifetime, sparks.Size, sparks.Angle) = ((.4f, .6f), (.05f, .085f), (-35, 35));
    });

    /// <summary>A screw whose head rests on y = 0.</summary>
    public static Shape Screw()
    {
        var cross = Shape.Flat(Ink, Outline.Rectangle(ScrewRadius * 1.3f, .009f, 0).Around(4)).Lying().At(0, ScrewHeadHeight + .001f);
        var ridges = Enumerable.Range(0, 9).Select(i => new Vector2(.009f + i % 2 * .006f, i * .008f - .064f));
        Vector2[] head = [default, new(ScrewRadius, 0), new(ScrewRadius, .008f), new(.021f, ScrewHeadHeight), new(0, ScrewHeadHeight)];
        return Shape.Lathe(Steel, head, sides: 18) + cross.Plush() + Shape.Lathe(Steel, [new(0, -ScrewTip), .. ridges], sides: 8);
    }

    /// <summary>The empty hole that shows at y = 0 when a screw is out.</summary>
    public static Shape Hole() =>
        (Shape.Flat(Steel, Outline.Circle(.025f, 18)).At(0, 0, -.002f) + Shape.Flat(Ink, Outline.Circle(.018f, 18)).At(0, 0, -.003f))
        .Lying().Plush();

    /// <summary>A battery along X: bright with a lightning bolt, or dull, dented and leaking.</summary>
    public static Shape Battery(float length, bool isFlat)
    {
        var radius = length * .17f;
        var cell = Shape.Drum(isFlat ? Slate : Leaf, radius, length * .62f, sides: 16).At(0, -length * .17f)
            + Shape.Drum(isFlat ? Rust : Sun, radius, length * .34f, sides: 16).At(0, length * .27f)
            + Shape.Drum(Steel, radius * .4f, length * .12f, sides: 12).At(0, length * .45f).Metallic();
        var sign = isFlat
            ? Shape.Slab(Lime, Outline.Drop(radius * 1.3f), radius * .3f)
            : Shape.Slab(White, BoltFigure.Scaled(radius * 1.3f), radius * .3f);
        return cell.Turned(0, 0, -90) + sign.At(-length * .15f, 0, -radius * .92f);
    }

    /// <summary>A gear that lies flat: whole, or rusty with a bite out of it.</summary>
    public static Shape Gear(int colour, float radius, int teeth, bool isBroken = false)
    {
        var wheel = Outline.Gear(radius, teeth, radius * .16f);
        var bite = Outline.Polygon(new(.3f, .1f), new(.6f, .05f), new(1.2f, -.3f), new(1.2f, .9f), new(.55f, .8f), new(.55f, .42f))
            .Scaled(radius);
        var hub = Shape.Slab(isBroken ? Rust : Lighter(colour, .5f), Outline.Circle(radius * .36f, 16) - Outline.Circle(radius * .16f, 12),
            radius * .45f);
        return (Shape.Slab(isBroken ? Mud : colour, isBroken ? wheel - bite : wheel, radius * .3f) + hub).Lying();
    }

    /// <summary>A jagged crack with a branch, about one unit long, that runs down from the origin.</summary>
    public static Outline Crack => Outline.Line(.07f, [new(0, 0), new(.14f, -.25f), new(-.08f, -.45f), new(.12f, -.72f), new(0, -1)])
        + Outline.Line(.05f, [new(-.08f, -.45f), new(-.3f, -.55f), new(-.34f, -.75f)]);

    private static Outline BoltFigure =>
        Outline.Polygon(new(.22f, .5f), new(-.32f, -.08f), new(-.03f, -.08f), new(-.2f, -.5f), new(.32f, .12f), new(.04f, .12f));

    private static Texture Bolt() =>
        Textures.Draw(64, 64, sketch => sketch.Stroke(BoltFigure.Scaled(52), Orange, 6).Fill(BoltFigure.Scaled(52), Sun));
}
