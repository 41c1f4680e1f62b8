/*
 * Models the fixings from simple lathed, flat and domed shapes, which Joiner turns to fit their
 * holes. A thread runs down from the origin into the hole, and the head stands above it.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The shapes of screws and nuts. Each has its head on the origin, pointing up.</summary>
public static class Hardware
{
    public const float HeadHeight = .028f;

    public static Shape Screw()
    {
        // Sunk .004 below the top, less than half its .01 thickness, so the cross shows .001 above
        // the head.
        var cross = Shape.Slab(Slate, Outline.Rectangle(.05f, .012f, .006f).Around(4), .01f, .001f).Lying().At(0, HeadHeight - .004f);
        var head = Shape.Lathe(Steel, [default, new(.041f, 0), new(.041f, .018f), new(.03f, HeadHeight), new(0, HeadHeight)], .008f, 18);
        return (head + Thread(Steel)).Metallic() + cross.Glossy();
    }

    public static Shape Nut() => Nut(Brass, cap: Deeper(Brass)).Metallic();

    /// <summary>An instrument's nut.</summary>
    public static Shape SilverNut() => Nut(Lighter(Steel), cap: Steel).Metallic();

    /// <summary>The dark mouth of a hole, facing -Z.</summary>
    public static Shape Hole() => (Shape.Drum(Cocoa, .024f, .008f, .002f, 14) + Shape.Ring(Maple, .028f, .006f, 14)).Facing();

    private static Shape Nut(int colour, int cap) => Shape.Slab(colour, Outline.Circle(.046f, 6), HeadHeight, .006f).Lying().Standing()
        + Shape.Dome(cap, .024f, .018f, 10).At(0, HeadHeight) + Thread(cap);

    /// <summary>
    /// A tip at -.085, then eleven rings up to 0 whose radius alternates between .013 and .02,
    /// which makes five ridges.
    /// </summary>
    private static Shape Thread(int colour) => Shape.Lathe(Deeper(colour, .25f),
        [new(0, -.085f), .. Enumerable.Range(0, 11).Select(i => new Vector2(i % 2 == 0 ? .013f : .02f, i * .0075f - .075f))], sides: 10);
}
