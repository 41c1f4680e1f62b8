/*
 * Models the lamp's pieces from simple solids, for TableLamp to place. The kitten, its faces and
 * the bulbs are already at their height on the lamp, while the shade is centred on the origin and
 * the switch and plug pieces are made for their mounts. Case and Cover take the same outline and
 * screw positions, so that the two halves fit. Face features are set on the kitten through
 * Body.Front, and so follow its surface.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The lamp's pieces. Those of the switch and the plug lie on their backs, with their covers' tops at y = 0.</summary>
internal static class TableLampShapes
{
    private const int Fur = 0xFFB85C;
    private const int Soot = 0x5B5566;
    /// <summary>
    /// The bulbs are modelled about the origin and lifted by this much, as the socket is, so the
    /// thread stays seated if it changes.
    /// </summary>
    private const float SocketY = .64f;
    private const float ShadeHeight = .36f;
    private const float ShadeRadius = .34f;

    public static Vector3 BulbCentre { get; } = new(0, SocketY + .15f, 0);
    public static Vector3 ShadeCentre { get; } = new(0, .86f, 0);
    public static Vector3[] SwitchScrews { get; } = [new(-.135f, 0, 0), new(.135f, 0, 0)];
    public static Vector3[] PlugScrews { get; } = [new(-.062f, 0, -.035f), new(.062f, 0, -.035f)];

    /// <summary>The cloth and its trimmings, as two sections about the origin.</summary>
    public static Mesh Shade => Kept.Of(() =>
    {
        Vector2[] bell = [new(ShadeRadius, 0), new(.285f, .1f), new(.23f, .24f), new(.19f, ShadeHeight)];
        // The picture's height is taken before the shape is lowered by half its height, so it runs
        // from 0 at the rim to 1 at the top.
        var cloth = Shape.Lathe(White, bell, .05f, 36).MappedUpwards(point => point.Y / ShadeHeight);
        // Slightly narrower than the cloth and turned inside out, so that the shade has a surface
        // when seen from below.
        var lining = Shape.Lathe(Butter, bell, .05f, 36).Scaled(.98f, 1, .98f).InsideOut();
        var trim = Shape.Ring(Cream, ShadeRadius, .017f, 36) + Shape.Dome(Cream, .205f, .045f, 28).At(0, ShadeHeight - .008f)
            + Shape.Ball(Coral, .04f, 14).At(0, ShadeHeight + .06f)
            + Shape.Ball(Cream, .024f, 10).At(ShadeRadius, -.035f).AroundY(16);
        return Shape.Sections(cloth.At(0, -ShadeHeight / 2), (lining + trim).At(0, -ShadeHeight / 2));
    });

    /// <summary>
    /// Clay is joined first, with a little blending at each seam, then dyed and blushed where the
    /// coloured lumps overlap it. Changing the shape here also moves the eyes, mouth and whiskers.
    /// </summary>
    private static Shape Body => Kept.Of(() => Clay.Egg(Fur, .215f, .175f, .185f).At(0, .385f)
        .Join(Clay.Egg(Fur, .16f, .12f, .14f).At(0, .2f, .02f), .03f)
        .Join(Clay.Rod(Fur, new(.13f, .49f, 0), new(.18f, .59f, 0), .065f, .022f).Paired(), .02f)
        .Join(Clay.Egg(Cream, .055f, .04f, .06f).At(.15f, .185f, -.11f).Paired(), .01f)
        .Dye(Clay.Egg(Rose, .028f, .045f, .04f).At(.16f, .545f, -.045f).Paired())
        .Dye(Clay.Egg(Cream, .085f, .058f, .08f).At(0, .325f, -.17f))
        .Dye(Clay.Egg(Orange, .011f, .05f, .08f).At(0, .53f, -.1f))
        .Dye(Clay.Egg(Orange, .01f, .04f, .08f).At(.045f, .525f, -.1f).Paired())
        .Blush(Clay.Ball(Rose, CheekRadius).At(Cheek.X, Cheek.Y, -.135f).Paired())
        .ToShape(triangles: 4500));

    /// <summary>
    /// The top is flat, so height alone would stretch the picture there. Taking the radius away
    /// keeps it moving inwards: the lower rim gives .06, the shoulder at radius .2 gives .53 and
    /// the centre .93.
    /// </summary>
    public static Shape Foot() => Shape.Lathe(White, [new(.3f, .03f), new(.29f, .12f), new(.2f, .165f), new(0, .165f)], .04f, 36)
        .MappedUpwards(point => (point.Y + .3f - float.Hypot(point.X, point.Z)) * 2);

    /// <summary>
    /// It has a nose and whiskers but no eyes or mouth. Those come from HappyFace or SadFace, so
    /// one of the two has to be showing.
    /// </summary>
    public static Shape Kitten() => Body.Plush() + Shape.Egg(Pink, .02f, .014f, .012f, 12).On(Body.Front(0, .362f))
        + Shape.Many(2, i => Stroke(Walnut, .003f, new(.15f, .375f - i * .04f), new(.19f, .385f - i * .055f))).Paired()
        + Shape.Drum(Cream, .315f, .04f, .018f, 36).Standing();

    public static Shape HappyFace() => Features.Eyes(Body, x: .092f, y: .405f, radius: .028f)
        + Shape.Egg(Cherry, .02f, .02f, .006f, 12).On(Body.Front(0, .308f))
        + Stroke(Cocoa, .0045f, new(0, .345f), new(.012f, .322f), new(.032f, .318f), new(.047f, .333f)).Paired();

    /// <summary>
    /// The brows drop outwards and the mouth is highest in the middle. The tear is aimed at the
    /// left cheek, so Cheek is mirrored in X for it.
    /// </summary>
    public static Shape SadFace() => Features.Eyes(Body, x: .092f, y: .398f, radius: .026f)
        + Stroke(Cocoa, .005f, new(.06f, .462f), new(.09f, .447f), new(.125f, .44f)).Paired()
        + Stroke(Cocoa, .0045f, new(-.03f, .308f), new(0, .328f), new(.03f, .308f))
        + Mood.Tear(Body, new(-.092f, .398f), .026f, outward: -1, new(Cheek * new Vector2(-1, 1), new(CheekRadius + .012f)));

    private static readonly Vector2 Cheek = new(.14f, .345f);
    private const float CheekRadius = .035f;

    /// <summary>
    /// The cup's inner wall is at radius .05, just wide enough for the bulb's thread, whose rings
    /// reach .049. The dark disc is .051 wide to leave no gap at the wall.
    /// </summary>
    public static Shape Stem() => (Shape.Drum(Brass, .026f, .08f, sides: 14).At(0, .58f)
        + Shape.Lathe(Brass, [new(0, -.05f), new(.045f, -.05f), new(.062f, -.02f), new(.062f, .02f), new(.05f, .02f), new(.05f, 0)], .008f)
            .At(0, SocketY)).Metallic()
        + Shape.Drum(Ink, .051f, .004f).At(0, SocketY + .008f);

    /// <summary>
    /// The last two points are in the plug's own space, so the cord reaches the plug however it is
    /// mounted. It ends inside the cone on PlugCase.
    /// </summary>
    public static Shape Cord(Placement plug) => Shape.Tube(
        Grape,
        [
            new(.2f, .06f, .16f), new(.38f, .025f, .16f), new(.43f, .022f, -.02f), new(.36f, .022f, -.2f), new(.43f, .022f, -.29f),
            plug.Carry(new(0, -.04f, -.17f)), plug.Carry(new(0, -.04f, -.1f)),
        ],
        .019f);

    public static Shape FreshBulb() =>
        (Thread(Steel) + Glass(0xFFE873) + Shape.Slab(Orange, Outline.Heart(.085f) - Outline.Heart(.05f), .012f).At(0, .155f, -.106f))
            .At(0, SocketY);

    /// <summary>Sooty, with its top burst open and the filament hanging out.</summary>
    public static Shape BrokenBulb()
    {
        // Stopping the arc at 35 degrees instead of 90 leaves the top open, and Jagged then cuts
        // teeth into what remains.
        var shell = Glass(0xA9B1C4, top: 35).Select(vertex => vertex with { Position = Jagged(vertex.Position) });
        var filament = Shape.Tube(Cocoa, Points.Coil(.016f, .1f, 3), .004f, sides: 5).Turned(0, 0, -20).At(0, .18f);
        return (Thread(Rust) + shell + shell.Scaled(.97f, 1, .97f).Coloured(Soot).InsideOut() + filament
            + Shape.Slab(Ink, MachineParts.Crack.Scaled(.085f), .02f).At(.01f, .185f, -.102f)).At(0, SocketY);

        static Vector3 Jagged(Vector3 point)
        {
            // Six teeth go round the glass. The value is 0 at a tooth's tip and 1 midway between
            // two, and it agrees at both ends of Atan2's range, so there is no seam.
            var tooth = MathF.Abs(float.Ieee754Remainder(MathF.Atan2(point.X, point.Z) / MathF.Tau * 6, 1)) * 2;
            // Only points above the middle of the glass move. The rim lies about .062 above it, so
            // it rises by .022 at a tip and sinks by .046 in a dip.
            return point with { Y = point.Y + MathF.Max(0, point.Y - .155f) * (.35f - 1.1f * tooth) };
        }
    }

    public static Shape SwitchCase() => Case(Outline.Rectangle(.39f, .18f, .085f), depth: .09f, SwitchScrews);

    /// <summary>
    /// The same outline as the case, with a hole of radius .068 that lets the button, of radius
    /// .064, through.
    /// </summary>
    public static Shape SwitchCover() => Cover(Outline.Rectangle(.39f, .18f, .085f) - Outline.Circle(.068f), SwitchScrews);

    public static Shape FreshSwitch()
    {
        // A power sign: the arc covers 290 degrees and leaves a gap from 55 to 125, through which
        // the upright line passes.
        var sign = Outline.Line(.011f, Points.Arc(default, .028f, 125, 415, 16)) + Outline.Line(.011f, [new(0, .006f), new(0, .036f)]);
        return Shape.Drum(Coral, .064f, .07f, .022f).Plush().At(0, -.005f) + Shape.Slab(White, sign, .008f).Lying().Bright().At(0, .031f);
    }

    /// <summary>Split in two, with its spring sticking out.</summary>
    public static Shape BrokenSwitch()
    {
        // The cut starts and ends at .07, beyond the disc's radius of .06, so it goes right
        // through and leaves two pieces.
        var split = Outline.Line(.014f, [new(0, .07f), new(.014f, .025f), new(-.014f, -.01f), new(.008f, -.07f)]);
        return Shape.Slab(Soot, Outline.Circle(.06f) - split - Outline.Circle(.026f, 5).At(.05f, .035f), .06f, .006f).Lying()
            .Turned(8, 20, 10).At(0, -.012f)
            + Shape.Tube(Steel, Points.Coil(.016f, .085f, 4), .004f, sides: 5).Turned(25, 0, -30).At(.02f, 0, .015f).Metallic();
    }

    public static Shape PlugCase() =>
        Case(PlugFigure, depth: .07f, PlugScrews) + Shape.Cone(Grape, .026f, .04f, .06f, sides: 14).Lying().At(0, -.04f, -.125f);

    public static Shape PlugCover() =>
        Cover(PlugFigure, PlugScrews) + Shape.Slab(White, Outline.Heart(.06f), .008f).Lying().At(0, .002f, .04f);

    public static Shape FreshPlug() => PlugCore(Coral, Sky)
        + Shape.Slab(Brass, Prong(.15f), .016f).Lying().At(.05f, -.04f, .1f).Paired().Metallic();

    /// <summary>One prong is bent and the other has snapped off.</summary>
    public static Shape BrokenPlug() => PlugCore(Soot, Rust)
        + Shape.Slab(Rust, Outline.Line(.032f, [new(0, 0), new(0, .07f), new(-.06f, .12f)]), .016f).Lying().At(-.05f, -.04f, .1f)
        + Shape.Slab(Soot, Outline.Polygon(new(-.018f, 0), new(.018f, 0), new(.018f, .075f), new(.002f, .05f), new(-.018f, .065f)), .016f)
            .Lying().At(.05f, -.04f, .1f);

    /// <summary>
    /// The rectangle runs from -.11 to .29, so only its two corners at the cord's end fall within
    /// the polygon. That end gets the wide .095 curve, and the prongs' end keeps its small .02 one.
    /// </summary>
    private static Outline PlugFigure =>
        Outline.Polygon(new(-.125f, .1f), new(-.125f, -.11f), new(.125f, -.11f), new(.125f, .1f)).Rounded(.02f)
        & Outline.Rectangle(.25f, .4f, .095f).At(0, .09f);

    private static Outline Prong(float length) =>
        Outline.Rectangle(.038f, length, .016f).At(0, length / 2) - Outline.Circle(.008f, 10).At(0, length - .028f);

    private static Shape PlugCore(int block, int wires) => Shape.Box(block, .17f, .036f, .075f, .012f).At(0, -.04f, .075f)
        + Shape.Tube(wires, [new(.04f, -.034f, .05f), new(.016f, -.032f, 0), new(.01f, -.034f, -.08f)], .009f, sides: 6).Paired();

    /// <summary>An open box with a dark floor and a post under each screw.</summary>
    private static Shape Case(Outline figure, float depth, Vector3[] screws) =>
        Shape.Slab(Grape, figure - figure.Grown(-.016f), .04f, .006f).Lying().At(0, -.04f)
        + Shape.Slab(Grape, figure, depth, .02f).Lying().At(0, -.045f - depth / 2)
        + Shape.Flat(Deeper(Grape, .9f), figure.Grown(-.014f)).Lying().At(0, -.044f)
        + Shape.Merge(screws.Select(screw =>
            (Shape.Drum(Grape, .028f, .03f, sides: 12).At(0, -.015f) + MachineParts.Hole()).At(screw).At(0, -.028f)));

    /// <summary>
    /// The slab is .022 thick and lowered by half of that, which puts its top at y = 0. Its
    /// underside overlaps the case's walls by .002.
    /// </summary>
    private static Shape Cover(Outline figure, Vector3[] screws) =>
        Shape.Slab(Lighter(Grape, .35f), figure, .022f, .009f).Plush().Lying().At(0, -.011f)
            + Shape.Merge(screws.Select(MachineParts.Hole().At));

    private static Shape Thread(int colour) =>
        (Shape.Drum(colour, .042f, .08f, sides: 16).At(0, .005f) + Shape.Ring(colour, .043f, .006f, 16).Row(4, new(0, .018f, 0)))
            .Metallic();

    /// <summary>
    /// The arc starts at -45 degrees, where it meets the neck. With top at 90 it closes on the axis
    /// at y = .263; a smaller angle leaves a round opening.
    /// </summary>
    private static Shape Glass(int colour, float top = 90) =>
        Shape.Lathe(colour, [new(.044f, .04f), new(.05f, .065f), .. Points.Arc(new(0, .155f), .108f, -45, top, 12)], sides: 36);

    /// <summary>Keeps a picture's way round a spun shape, and says how far up it is at each point.</summary>
    private static Shape MappedUpwards(this Shape spun, Func<Vector3, float> height) =>
        spun.Select(vertex => vertex with { Uv = vertex.Uv with { Y = height(vertex.Position) } });

    /// <summary>A line drawn on the kitten's face, through points as seen from the front.</summary>
    private static Shape Stroke(int colour, float radius, params Vector2[] through) =>
        Shape.Tube(colour, [.. through.Select(point => Body.Front(point.X, point.Y).Position)], radius, sides: 6);
}
