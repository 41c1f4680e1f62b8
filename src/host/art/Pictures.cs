/*
 * Draws a picture anew on each call and returns it as a texture. The public methods hand Paint a
 * size and a callback, whose coordinates start at the centre of the canvas. Later shapes cover
 * earlier ones, so the order of the calls is the order of the layers. Painter disposes a path once
 * it is drawn, so a shape used twice is built twice.
 */
using Engine;
using static Korvath.Host.Painter;

namespace Korvath.Host;

/// <summary>The pictures of the splash, the toast and the exit dialog.</summary>
internal static class Pictures
{
    /// <summary>
    /// Added to the width and the height, so it leaves 20 units a side. Panel's shadow drops 6 and
    /// blurs by 4.2; the drop plus three times the blur is 18.6, which still fits.
    /// </summary>
    private const float ShadowRoom = 40;

    /// <summary>The teddy holding up a spanner, before a white disc.</summary>
    public static Texture Mender() => Paint(480, 480, painter =>
    {
        painter.Shadow(Circle(0, 0, 212), 9, 0.22f);
        painter.Flat(Circle(0, 0, 212), Palette.White);
        painter.Soft(Circle(0, 0, 196), Palette.Sky);
        // The spanner goes before the teddy so that the paw covers it. The raised paw ends near
        // (126, 58) in the teddy's units, which his scale and shift turn into about (132, 9), so
        // the two have to move together.
        painter.At(134, 6, 0.85f, 12, () => Spanner(painter));
        painter.At(0, -52, 1.05f, 0, () => Teddy.Cheering(painter));
        Sparkle(painter, -148, -38, 20);
        Sparkle(painter, -8, -170, 13);
    });

    public static Texture Gear(float radius, int teeth, int hue) => Paint(2 * radius + 8, 2 * radius + 8, painter =>
    {
        // The tip stops 7 short of the radius because round: 7 grows it back: with radius 100 it
        // lies at 93 and paints to about 100. The foot, at 0.7 of the radius, is hidden under the
        // disc of 0.78.
        var (root, tip, half) = (radius * 0.7f, radius - 7, radius * 1.15f / teeth);
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            var outline = Svg($"M{-half * 1.3f} {-root}L{-half * 0.7f} {-tip}H{half * 0.7f}L{half * 1.3f} {-root}Z");
            painter.At(0, 0, 1, tooth * 360f / teeth, () => painter.Flat(outline, hue, round: 7));
        }
        painter.Flat(Circle(0, 0, radius * 0.78f), hue);
        painter.Line(Circle(0, 0, radius * 0.5f), Palette.White, radius * 0.1f, 0.45f);
        painter.Flat(Circle(0, 0, radius * 0.24f), Palette.White);
    });

    /// <summary>A bank of clouds as wide as the screen.</summary>
    public static Texture Clouds() => Paint(Screen.Width, 180, painter =>
    {
        // The tops rise towards both ends: the middle puff peaks at 95 - 125 = -30, the outermost
        // at 43 - 125 = -82, just inside the canvas edge at -90.
        for (var puff = -4; puff <= 4; puff++)
            painter.Flat(Circle(puff * 160, 95 - 13 * Math.Abs(puff), 125), 0xE4F3FE);
        for (var puff = -3.5f; puff <= 3.5f; puff++)
            painter.Flat(Circle(puff * 170, 150 - 15 * Math.Abs(puff), 120), Palette.White);
    });

    public static Texture Dot(int hue) => Paint(40, 40, painter =>
    {
        painter.Soft(Circle(0, 0, 17), hue);
        painter.Flat(Oval(-5, -7, 5, 3.5f), Palette.White, 0.7f);
    });

    public static Texture Face() => Paint(116, 104, painter => painter.At(0, 4, 0.5f, -8, () => Teddy.Head(painter)));

    /// <summary>
    /// The corner is half the height, which makes the ends half circles. The width has to be at
    /// least 76, or Slab's straight edge turns negative.
    /// </summary>
    public static Texture Bubble(float width) =>
        Paint(width + ShadowRoom, 76 + ShadowRoom, painter => Panel(painter, width, 76, 38, rim: 5));

    public static Texture Card(float width, float height) =>
        Paint(width + ShadowRoom, height + ShadowRoom, painter => Panel(painter, width, height, 72, rim: 12));

    /// <summary>Daytime: the teddy cheers over a big green play button.</summary>
    public static Texture StayChoice() => Paint(410, 470, painter =>
    {
        painter.At(0, -22, 1, 0, () => Tile(painter, 370, 380, Palette.Sky));
        painter.Flat(Circle(128, -152, 42), Palette.White, 0.3f);
        painter.Soft(Circle(128, -152, 31), Palette.Sun);
        Sparkle(painter, -136, -140, 19);
        painter.At(0, -78, 0.98f, 0, () => Teddy.Cheering(painter));
        painter.At(0, 156, 1, 0, () =>
        {
            Badge(painter, 60, Palette.Leaf);
            painter.Flat(Svg($"M-13 -22L26 0L-13 22Z"), Palette.White, round: 7);
        });
    });

    /// <summary>Night: the teddy sleeps over a smaller red button with the sign for "off".</summary>
    public static Texture LeaveChoice() => Paint(330, 420, painter =>
    {
        painter.At(0, -14, 1, 0, () => Tile(painter, 290, 320, Palette.Dusk));
        painter.Flat(Svg($"M-84 -146A26 26 0 1 0 -64 -108A22 22 0 0 1 -84 -146Z"), Palette.Sun, round: 2);
        Sparkle(painter, -18, -138, 9);
        Sparkle(painter, 104, -128, 13);
        painter.At(0, -10, 0.76f, 0, () => Teddy.Sleeping(painter));
        painter.At(0, 142, 1, 0, () =>
        {
            Badge(painter, 44, Palette.Coral);
            painter.Line(Svg($"M0 -23V-1M-13 -14A20 20 0 1 0 13 -14"), Palette.White, 8);
        });
    });

    /// <summary>
    /// The inner corner is the outer one less the rim, which keeps the rim equally wide around the
    /// bend. The rim has to stay below the corner.
    /// </summary>
    private static void Panel(Painter painter, float width, float height, float corner, float rim)
    {
        painter.Shadow(Slab(width, height, corner), 6);
        painter.Soft(Slab(width, height, corner), Palette.Sun);
        painter.Flat(Slab(width - 2 * rim, height - 2 * rim, corner - rim), Palette.Cream);
    }

    private static void Tile(Painter painter, float width, float height, int hue)
    {
        painter.Shadow(Slab(width, height, 56), 6);
        painter.Flat(Slab(width, height, 56), Palette.White);
        painter.Soft(Slab(width - 18, height - 18, 47), hue);
    }

    private static void Badge(Painter painter, float radius, int hue)
    {
        painter.Shadow(Circle(0, 0, radius + 7), 4);
        painter.Flat(Circle(0, 0, radius + 7), Palette.White);
        painter.Soft(Circle(0, 0, radius), hue);
    }

    private static void Spanner(Painter painter)
    {
        painter.Soft(Svg($"M-7 70V-32A31 31 0 0 1 -17 -87V-60L0 -50L17 -60V-87A31 31 0 0 1 7 -32V70Z"), Palette.Steel, round: 4);
        painter.Line(Svg($"M0 -8V66"), Palette.Coral, 26);
    }

    /// <summary>
    /// Drawn at radius 10 and then scaled, rounding included, so a radius of 20 puts the tips at
    /// about 21.4.
    /// </summary>
    private static void Sparkle(Painter painter, float x, float y, float radius) => painter.At(x, y, radius / 10, 0, () =>
        painter.Flat(Svg($"M0 -10Q0 0 10 0Q0 0 0 10Q0 0 -10 0Q0 0 0 -10Z"), Palette.White, round: 0.7f));
}
