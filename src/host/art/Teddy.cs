/*
 * Paints the teddy in two poses, sitting up and tucked in, both built around Head. Everything is
 * placed relative to the painter's current origin, so callers position and size him with
 * Painter.At. Parts are layered by call order: arms and body go before the head, the blanket after
 * it. Left and right share one set of numbers, with positions and angles multiplied by -1 or 1.
 */
using Engine;
using static Korvath.Host.Painter;

namespace Korvath.Host;

/// <summary>The teddy who speaks for the host. His head is about 200 units wide, around the origin.</summary>
internal static class Teddy
{
    private static readonly int[] Sides = [-1, 1];

    public static void Head(Painter painter, bool asleep = false)
    {
        foreach (var side in Sides)
        {
            painter.Soft(Circle(side * 72, -64, 35), Palette.Honey);
            painter.Soft(Circle(side * 73, -65, 19), Palette.Rose);
        }
        painter.Soft(Oval(0, 0, 102, 86), Palette.Honey);
        painter.Soft(Oval(0, 34, 42, 33), Palette.Cream);
        foreach (var side in Sides)
        {
            painter.Flat(Oval(side * 68, 32, 17, 11), Palette.Pink, 0.6f);
            painter.At(side * 46, 2, 1, 0, () => Eye(painter, asleep));
        }
        if (!asleep)
        {
            painter.Flat(Svg($"M-14 41Q0 44 14 41Q13 60 0 60Q-13 60 -14 41Z"), Palette.Cocoa);
            painter.Flat(Oval(0, 54, 8, 5), Palette.Rose);
        }
        painter.Line(Svg($"M0 26V35M-20 36Q-10 47 0 35Q10 47 20 36"), Palette.Cocoa, 3.5f);
        painter.Flat(Svg($"M-9 16Q0 13 9 16Q5 24 0 25Q-5 24 -9 16Z"), Palette.Cocoa, round: 4);
        painter.Flat(Oval(-3, 15, 5, 2), Palette.White, 0.6f);
    }

    /// <summary>The whole teddy, sitting with both paws up. He reaches about 200 units below his nose.</summary>
    public static void Cheering(Painter painter)
    {
        // The arms go first so that the body hides their inner ends. Turned by 52 degrees, the
        // upper end of the one at (88, 88) swings out to about (126, 58).
        foreach (var side in Sides)
            painter.At(side * 88, 88, 1, side * 52, () => Limb(painter, 25, 48));
        painter.Soft(Oval(0, 128, 70, 68), Palette.Honey);
        painter.Soft(Oval(0, 138, 42, 42), Palette.Cream);
        foreach (var side in Sides)
            painter.At(side * 62, 174, 1, side * 25, () => Foot(painter));
        Head(painter);
        painter.Soft(Svg($"M0 92L-30 108V80ZM0 92L30 80V108Z"), Palette.Coral, round: 6);
        painter.Soft(Circle(0, 93, 10), Palette.Coral);
    }

    /// <summary>The teddy in a nightcap, tucked in under a spotted blanket.</summary>
    public static void Sleeping(Painter painter)
    {
        painter.At(0, 18, 1, 0, () => painter.Soft(Slab(270, 160, 60), Palette.White));
        // Head and cap share one turn, so the cap stays fitted to the tilted head.
        painter.At(0, 0, 1, -8, () =>
        {
            Head(painter, asleep: true);
            painter.Soft(Svg($"M-62 -66Q-30 -160 50 -142Q100 -128 112 -86Q84 -106 62 -66Z"), Palette.Sky, round: 5);
            painter.Line(Svg($"M-64 -62Q0 -86 64 -62"), Palette.White, 22);
            painter.Soft(Circle(116, -80, 17), Palette.White);
        });
        painter.At(0, 122, 1, 0, () => painter.Soft(Slab(290, 96, 36), Palette.Pink));
        // In C# -1 % 2 is -1, so the comparison with 0 also sorts negative spots: -2, 0 and 2 sit
        // at 128, -1 and 1 at 146.
        for (var spot = -2; spot <= 2; spot++)
            painter.Flat(Circle(spot * 52, spot % 2 == 0 ? 128 : 146, 9), Palette.White, 0.75f);
        // The hem is 30 wide around y 86, from 71 to 101, and so hides the blanket's top edge at
        // 74. The paws come last to lie over it.
        painter.Line(Svg($"M-128 86H128"), Palette.Cream, 30);
        foreach (var side in Sides)
            painter.Soft(Oval(side * 66, 82, 25, 21), Palette.Honey);
    }

    /// <summary>
    /// The highlights are not mirrored: Head only moves the eye sideways, so both eyes catch the
    /// light from the same side.
    /// </summary>
    private static void Eye(Painter painter, bool asleep)
    {
        if (asleep)
        {
            painter.Line(Svg($"M-13 0Q0 14 13 0"), Palette.Cocoa, 5);
            return;
        }
        painter.Flat(Oval(0, 0, 11.5f, 13.5f), Palette.Cocoa);
        painter.Flat(Circle(-3.5f, -5, 4.5f), Palette.White);
        painter.Flat(Circle(4, 5, 2), Palette.White, 0.8f);
    }

    private static void Limb(Painter painter, float halfWidth, float halfLength)
    {
        painter.Soft(Oval(0, 0, halfWidth, halfLength), Palette.Honey);
        painter.Flat(Circle(0, -halfLength * 0.48f, halfWidth * 0.5f), Palette.Cream);
    }

    private static void Foot(Painter painter)
    {
        // The oval sits 3 higher and the shadow drops by 3, so it ends up centred and sets the
        // foot off from the body of the same colour.
        painter.Shadow(Oval(0, -3, 32, 35), 3, 0.2f);
        painter.Soft(Oval(0, 0, 31, 35), Palette.Honey);
        painter.Flat(Oval(0, 9, 16, 15), Palette.Cream);
        for (var toe = -1; toe <= 1; toe++)
            painter.Flat(Circle(toe * 14, toe == 0 ? -19 : -14, 5.5f), Palette.Cream);
    }
}
