using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The music box's pieces. Those of the movement lie as in <see cref="Bottom"/>: on their backs, below y = 0.</summary>
internal static class MusicBoxShapes
{
    public const float PoleDistance = .255f;

    /// <summary>How far from the middle of the bottom the key goes in.</summary>
    public const float KeyPlace = .19f;

    private const float Depth = .13f;
    private const float Deck = .33f;
    private const float Eaves = .78f;
    private const float SocketY = 1;
    private const float CombTop = -.085f;
    private const float CylinderPlace = .045f;

    public static Hatch Bottom { get; } =
        new(Hatch.Underneath(.095f), Outline.Circle(.32f, 48), Depth, new(-.23f, .135f), new(.23f, .135f), new(0, -.265f));

    public static Vector3 BulbCentre { get; } = new(0, SocketY + .11f, 0);
    public static Vector3[] CombScrews { get; } = [new(-.15f, CombTop, -.135f), new(.15f, CombTop, -.135f)];

    /// <summary>The canopy alone for the chooser, as a section for the pattern and one for its trimmings.</summary>
    public static Mesh Swatch => Kept.Of(() => Shape.Sections(Canopy(tile: .7f).At(0, -.87f), Trimmings().At(0, -.87f)));

    /// <summary>All that takes the pattern: the base's wall and the canopy.</summary>
    public static Shape Panels() => Canopy(tile: .42f)
        + Shape.Lathe(White, [new(.36f, .11f), new(.375f, .21f), new(.36f, Deck - .02f)], .08f, 40)
            .Select(vertex => vertex with { Uv = new(vertex.Uv.X * 5, vertex.Position.Y / .46f) });

    public static Shape Frame()
    {
        var pole = Shape.Drum(Brass, .009f, Eaves - Deck, sides: 8).At(0, (Deck + Eaves) / 2)
            + Shape.Dome(Brass, .032f, .024f, 14).At(0, Deck)
            + Shape.Ring(Brass, .022f, .007f, 14).Facing().At(0, .56f);
        var column = Shape.Drum(White, .06f, Eaves - Deck).At(0, (Deck + Eaves) / 2) + Shape.Cone(Coral, .1f, .06f, .05f).At(0, Deck + .02f)
            + Shape.Tube(Coral, Points.Coil(.055f, Eaves - Deck, 3), .014f, sides: 6).At(0, Deck);
        return Shape.Drum(Cream, .385f, .04f, .018f, 40).At(0, Deck - .02f) + Shape.Ring(White, .35f, .034f, 40).At(0, .12f)
            + Shape.Ball(Brass, .05f, 14).At(0, .05f, -.345f).AroundY(4).Turned(0, 45, 0).Metallic()
            + pole.At(0, 0, -PoleDistance).AroundY(3).Metallic() + column + Trimmings();
    }

    /// <summary>What stays on the floor of the base: the spring's barrel, a wheel that it drives, and the cylinder's bearings.</summary>
    public static Shape Bearings() =>
        (MachineParts.Gear(Sky, .08f, 12).At(0, .02f) + Shape.Drum(Steel, .048f, .085f, .01f).Standing().Metallic()
            + MachineParts.Hole().At(0, .085f))
        .At(0, 0, KeyPlace)
        + MachineParts.Gear(Sun, .05f, 8).At(.115f, .02f, .165f)
        + Shape.Box(Steel, .026f, .08f, .07f, .01f).At(.175f, .04f, CylinderPlace).Paired().Metallic()
        + Shape.Merge(CombScrews.Select(screw => MachineParts.Hole().At(screw with { Y = .004f })));

    /// <summary>The board with its comb of ever longer teeth; broken, they are rusty, bent or gone.</summary>
    public static Shape Comb(bool isBroken)
    {
        var teeth = Shape.Many(8, i =>
        {
            var length = isBroken && i % 3 == 1 ? .04f : .15f - i * .007f;
            var tooth = Shape.Box(isBroken ? Rust : Rainbow[i % 6], .022f, .014f, length, .005f).At(0, 0, length / 2);
            return (isBroken ? tooth.Turned(0, i * 37 % 30 - 15, 0) : tooth.At(0, 0, i * .007f))
                .At((i - 3.5f) * .028f, CombTop + .006f, -.16f);
        });
        var plate = Outline.Rectangle(.39f, .125f, .04f);
        var bite = Outline.Polygon(new(.03f, -.1f), new(.05f, -.035f), new(.075f, -.05f), new(.1f, -.03f), new(.12f, -.1f));
        return Shape.Slab(isBroken ? Slate : White, isBroken ? plate - bite : plate, .036f, .008f).Lying().At(0, CombTop - .018f, -.135f)
            + teeth + Shape.Merge(CombScrews.Select(MachineParts.Hole().At));
    }

    /// <summary>The cylinder whose pins pluck the comb; broken, it is rusty, bent and nearly bald.</summary>
    public static Shape Cylinder(bool isBroken)
    {
        var pin = Shape.Ball(isBroken ? Mud : White, .007f, 6);
        var pins = Shape.Many(isBroken ? 9 : 40, i => pin.At(.046f, (i * 3 % 8 - 3.5f) * .028f).Turned(0, i * 47, 0));
        Vector2[] profile = [new(0, -.13f), new(.045f, -.13f), new(isBroken ? .034f : .045f, 0), new(.045f, .13f), new(0, .13f)];
        var barrel = Shape.Lathe(isBroken ? Rust : Brass, profile, .008f);
        var whole = (barrel + pins + Shape.Drum(Steel, .012f, .34f, sides: 10)
            + Shape.Drum(isBroken ? Mud : Coral, .05f, .02f).Row(2, new(0, .26f, 0)))
            .Turned(0, 0, 90);
        return (isBroken ? whole.Warped(Bent) : whole).At(0, -.075f, CylinderPlace);

        static Vector3 Bent(Vector3 point) => point with { Z = point.Z + .035f - .3f * MathF.Abs(point.X) };
    }

    /// <summary>The winding key, with its heart-shaped wings below the origin.</summary>
    public static Shape Key() => Shape.Drum(Brass, .018f, .11f, sides: 12).At(0, .02f).Metallic()
        + Shape.Slab(Coral, Outline.Heart(.1f).Turned(-90).At(.05f, 0).Paired() + Outline.Circle(.026f, 14), .034f, .014f)
            .Lying().At(0, -.035f);

    public static Shape InSocket(Shape bulb) => bulb.Standing().Scaled(.72f).At(0, SocketY - .025f);

    /// <param name="tile">How wide one repeat of the pattern is, which is laid on from above.</param>
    private static Shape Canopy(float tile) => Shape
        .Lathe(White, [new(.4f, Eaves), new(.27f, .85f), new(.14f, .92f), new(.05f, SocketY - .01f)], .06f, 40)
        .Mapped(point => new Vector2(point.X, point.Z) / tile);

    private static Shape Scallop(int colour) => Shape.Egg(colour, .068f, .055f, .012f, 12).At(0, Eaves - .025f, -.39f);

    private static Shape Trimmings() =>
        Shape.Drum(Cream, .395f, .02f, sides: 40).At(0, Eaves - .01f) + Shape.Ring(Sun, .4f, .017f, 40).At(0, Eaves)
        + (Scallop(Coral) + Scallop(White).Turned(0, 20, 0)).AroundY(9)
        + (Shape.Drum(Brass, .052f, .05f).At(0, SocketY - .005f).Metallic() + Shape.Drum(Ink, .036f, .004f).At(0, SocketY + .02f));
}
