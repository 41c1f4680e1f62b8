using Engine;
using Korvath.Repair.Machine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// A compartment with a screwed-on lid. It is described lying on its back, with the lid's top at y = 0 and its figure's Y along Z;
/// <paramref name="Mount"/> sets it into the object that holds its pieces.
/// </summary>
public sealed record Hatch(Placement Mount, Outline Figure, float Depth, params Vector2[] Screws)
{
    private const float LidThickness = .02f;
    private const float Wall = .014f;
    private const float BatteryLength = .21f;
    private const float BatterySpacing = .09f;

    /// <summary>The places of the lid's screws.</summary>
    public Placement[] Holes => [.. Screws.Select(screw => Seat(screw.X, screw.Y))];

    public static Placement InFront(float x, float y, float z) => Placement.At(x, y, z).Turned(-90, 0, 0);

    public static Placement InBack(float x, float y, float z) => InFront(x, y, z).Turned(0, 180, 0);

    public static Placement Underneath(float y) => Placement.At(0, y).Turned(180, 0, 0);

    /// <summary>A place within the figure, some way below the lid's top.</summary>
    public Placement Seat(float x, float y, float below = 0) => Placement.At(x, -below, y).In(Mount);

    /// <summary>Adds the open compartment, with a post for each screw and whatever else stands on its floor.</summary>
    public SceneObject AddWell(SceneObject parent, int colour, int floor, Shape? fixtures = null)
    {
        var height = Depth - LidThickness;
        var post = Shape.Drum(colour, .028f, height, round: 0, 14).Standing() + MachineParts.Hole().At(0, height);
        var well = Shape.Slab(colour, Figure - Figure.Grown(-Wall), height + .01f, .004f).Lying().At(0, height / 2 - .005f)
            + Shape.Flat(floor, Figure.Grown(-Wall / 2)).Lying().At(0, .002f).Plush()
            + AtScrews(post) + (fixtures ?? Shape.Empty);
        return parent.Part("well", well).At(Seat(0, 0, Depth));
    }

    /// <summary>Adds the lid, with a sign on it that tells what is inside, and perhaps openings.</summary>
    public SceneObject AddLid(SceneObject parent, string name, int colour, Outline? sign = null, Outline? openings = null)
    {
        var lid = Shape.Slab(colour, openings is null ? Figure : Figure - openings, LidThickness, .008f).Lying().Plush()
            + AtScrews(MachineParts.Hole()).At(0, LidThickness / 2)
            + (sign is null ? Shape.Empty : Shape.Flat(White, sign).Lying().At(0, LidThickness / 2 + .002f));
        return parent.Part(name, lid).At(Seat(0, 0, LidThickness / 2));
    }

    /// <summary>Makes it a battery bay: adds the flat batteries, then the fresh ones, then the well, the lid and its screws.</summary>
    public void AddBatteryBay(SceneObject parent, MachineStage stage, int digit, int count, string lid, int colour)
    {
        var (flat, fresh) = (AddBatteries(MachineNames.FlatBattery, isFlat: true), AddBatteries(MachineNames.FreshBattery, isFlat: false));
        for (var i = 0; i < count; i++)
            stage.Fittable(fresh[i].Listed(), i, count);
        for (var i = 0; i < count; i++)
            stage.Removable(flat[i].Listed(), i, count);
        AddWell(parent, colour, Ink, Cradle().Row(count, new(0, 0, BatterySpacing)));
        stage.Lid(AddLid(parent, lid, Lighter(colour, .2f), BatterySign));
        stage.Screws(parent, digit, Holes);

        // Several batteries are of one group, so that each fits the place of any.
        SceneObject[] AddBatteries(string state, bool isFlat) =>
        [
            .. Enumerable.Range(0, count).Select(i => parent
                .Part($"{digit}{state}" + (count > 1 ? $"{i},电池" : ""), MachineParts.Battery(BatteryLength, isFlat).Lying())
                .At(Seat(0, ((count - 1) / 2f - i) * BatterySpacing, Depth - .018f))
                .Touchable(new Vector3(BatteryLength * 1.1f, .07f, count > 1 ? BatterySpacing : .14f), enabled: false)),
        ];
    }

    private static Outline BatterySign => Outline.Rectangle(.13f, .066f, .014f) + Outline.Rectangle(.04f, .028f, .006f).At(.062f, 0)
        - Outline.Rectangle(.11f, .046f, .006f) + Outline.Rectangle(.092f, .03f, .004f)
        - Outline.Rectangle(.008f, .04f).At(.016f, 0).Paired();

    /// <summary>A bed for one battery, with a spring at one end and a plate at the other.</summary>
    private static Shape Cradle() => Shape.Flat(Slate, Outline.Rectangle(BatteryLength, .06f)).Lying().At(0, .004f).Plush()
        + (Shape.Ring(Steel, .015f, .003f, 8).Row(2, new(0, .01f, 0)).Turned(0, 0, 90).At(-BatteryLength / 2 - .006f, .022f)
            + Shape.Drum(Brass, .02f, .008f, round: 0, 10).Turned(0, 0, 90).At(BatteryLength / 2 + .006f, .02f)).Metallic();

    private Shape AtScrews(Shape thing) => Shape.Merge(Screws.Select(screw => thing.At(screw.X, 0, screw.Y)));
}
