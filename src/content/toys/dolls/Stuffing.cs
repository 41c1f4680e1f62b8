/*
 * Models a doll's filling, the cotton and the music box, each in an old and a new state. Both
 * states come from one private builder that takes colours, Puff or MusicBox, so they match in
 * size. The old ones add stains, or a crack, a loose spring and rust.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>What is inside a zipped doll, worn out and new.</summary>
public static class Stuffing
{
    public static Shape OldCotton() =>
        Puff(0xA39684).Blush(Clay.Ball(0x6B5B4B, .022f).At(.025f, .02f, -.04f), .03f)
            .Blush(Clay.Ball(0x77804F, .018f).At(-.03f, -.02f, -.04f), .03f)
            .ToShape(600);

    public static Shape NewCotton() => Puff(White).ToShape(600);

    public static Shape OldMusicBox()
    {
        var crack = Outline.Line(.006f, [new(.03f, .058f), new(.015f, .03f), new(.04f, .012f), new(.022f, -.015f), new(.045f, -.05f)]);
        var spring = Shape.Tube(Steel, Points.Coil(.012f, .05f, 3), .003f, sides: 4).Turned(0, 0, 35).At(-.04f, .055f).Metallic();
        // The front faces -Z, so the crack at -.047 lies before the note at -.044 and the dial at
        // -.037.
        return MusicBox(0x7F8794, 0xB4AC98, Slate, Rust) + Shape.Flat(Ink, crack).At(0, 0, -.047f) + spring
            + Shape.Egg(Rust, .024f, .017f, .004f, 8).At(-.052f, -.04f, -.037f);
    }

    public static Shape NewMusicBox() => MusicBox(Teal, Cream, Cherry, Sun);

    private static Clay Puff(int colour) => Clay.Egg(colour, .044f, .04f, .026f).Lumpy(.017f, .038f);

    /// <summary>
    /// Half the shell's depth is .0375, so the dial sits in its front face; the key's foot at .06
    /// is sunk just below the top at .065.
    /// </summary>
    private static Shape MusicBox(int shell, int face, int note, int key) =>
        Shape.Box(shell, .155f, .13f, .075f, .026f)
        + Shape.Drum(face, .05f, .012f).Facing().At(0, 0, -.037f)
        + Shape.Slab(note, Icons.Note.Scaled(.068f), .005f).At(0, 0, -.044f)
        + (Shape.Rod(key, default, new(0, .03f, 0), .006f) + Shape.Ring(key, .012f, .006f, 10).Facing().At(.015f, .034f).Paired())
            .At(0, .06f);
}
