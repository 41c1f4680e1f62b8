/*
 * Models the fox and its replaceable parts in toy coordinates, with the floor at y = 0 and the
 * face towards negative Z. Head is the common source: Body carves and extends it, Mask is a thin
 * layer over it, and the features and cracks are laid on Mask or RoughHead so that they follow its
 * curve. Skull, Bay and Panel fix where openings and buttons go, and the shapes round them are cut
 * or placed from these same values.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The story machine's pieces. Those in white take the pattern.</summary>
internal static class StoryMachineShapes
{
    private const int Soot = 0x7C7688;
    private const float HeadY = .74f;

    /// <summary>The middle of the buttons.</summary>
    public static Vector3 Panel { get; } = new(0, .31f, -.245f);

    /// <summary>
    /// The plane at z = .235 lies just inside the back of the head, which reaches .24.
    /// </summary>
    public static Hatch Skull { get; } =
        new(Hatch.InBack(0, HeadY, .235f), Outline.Rectangle(.54f, .42f, .17f), .1f, new(-.228f, .02f), new(.228f, .02f));

    public static Hatch Bay { get; } =
        new(Hatch.Underneath(.018f), Outline.Rectangle(.46f, .25f, .1f), .075f, new(-.175f, 0), new(.175f, 0));

    /// <summary>
    /// The ears are flattened to .6 of their depth. They are centred on z = 0, so the scaling thins
    /// them without moving them.
    /// </summary>
    private static Clay Head => Clay.Box(White, .72f, .54f, .48f, .235f).At(0, HeadY)
        .Join(Clay.Rod(White, new(.19f, .93f, 0), new(.27f, 1.13f, 0), .125f, .03f).Scaled(1, 1, .6f).Paired(), .03f);

    private static Shape RoughHead => Kept.Of(() => Head.ToShape(1500));

    /// <summary>
    /// The head is grown by .008 and cut down to two eggs, which leaves a thin layer just proud of
    /// the fur, and a muzzle is blended on. It is kept apart from Body so that it stays cream
    /// whatever pattern the fur takes.
    /// </summary>
    private static Shape Mask =>
        Kept.Of(() => Head.Grown(.008f).Within(Clay.Egg(Cream, .18f, .16f, .2f).At(.125f, .67f, -.2f).Paired(), .006f)
        .Coloured(Cream)
        .Join(Clay.Egg(Cream, .085f, .06f, .06f).At(0, .635f, -.235f), .03f)
        .Blush(Clay.Ball(Rose, CheekRadius).At(Cheek.X, Cheek.Y, -.2f).Paired()).ToShape(1800));

    /// <summary>
    /// Shared by the blush and by the tears in Woe, so moving it moves both.
    /// </summary>
    private static readonly Vector2 Cheek = new(.22f, .635f);
    private const float CheekRadius = .035f;

    /// <summary>
    /// The hole is .006 smaller than the hatch's figure all round, so the hatch covers its edge. It
    /// is carved before the belly is joined and so cuts the head alone. The box trims the belly
    /// flat at y = .1, which is hidden in the plinth, whose top is at .125.
    /// </summary>
    public static Shape Body() => Head.Carve(Clay.Slab(White, Skull.Figure.Grown(-.006f), .4f, .005f).At(0, HeadY, .325f), .004f)
        .Join(Clay.Egg(White, .27f, .26f, .225f).At(0, .28f).Within(Clay.Box(White, 1, 1, 1).At(0, .6f)), .02f)
        .Join(Clay.Rod(White, new(.21f, .42f, -.02f), new(.28f, .28f, -.1f), .055f, .068f).Paired(), .015f)
        .ToShape(4500).Wrapped(tile: .5f, radius: .3f);

    /// <summary>The head alone for the chooser, as a section for the pattern and one for the face.</summary>
    /// <summary>Four of these stand small in the chooser at once, so its details have a quarter of the toy's triangles.</summary>
    public static Mesh Portrait() =>
        Shape.Sections(RoughHead.Wrapped(tile: .7f, radius: .3f).At(0, -.8f), (Face() + Smile() + Headphones()).Reduced(2500).At(0, -.8f));

    public static Shape Face() => Mask + Features.Eyes(Mask, x: .14f, y: .715f, radius: .04f) + Features.Nose(Mask, .66f, .028f)
        + Shape.Slab(Rose, Outline.Drop(.15f), .03f, .014f).Turned(14, 0, -21).At(.235f, 1.035f, -.045f).Paired();

    public static Shape Smile() => Features.Muzzle(Mask, .648f, .09f);

    /// <summary>Tears, a split across the forehead, and a spring that has burst out of one ear.</summary>
    public static Shape Woe()
    {
        // Joins neighbouring points with separate threads, so five points make four pieces. The
        // second crack in the sum below starts at the third point of the first and so branches
        // from it.
        static Shape Split(params Vector2[] through) =>
            Shape.Many(through.Length - 1, i => Features.Thread(RoughHead, Cocoa, .008f, [through[i], through[i + 1]]));
        var spring = Shape.Tube(Rust, Points.Coil(.03f, .17f, 4), .007f, sides: 5).Turned(0, 0, 52).At(-.39f, .82f, -.06f);
        return Mood.Tearful(Mask, .14f, .715f, .04f, new(Cheek, new(CheekRadius + .012f))) + Mood.Pout(Mask, .615f, .07f) + spring
            + Split(new(.1f, .98f), new(.13f, .95f), new(.07f, .915f), new(.11f, .875f), new(.05f, .84f))
            + Split(new(.07f, .915f), new(.01f, .92f), new(-.03f, .89f))
            + Split(new(-.27f, .9f), new(-.22f, .89f), new(-.21f, .85f));
    }

    public static Shape Headphones()
    {
        // Built upright and then turned by -90 degrees about Z, so that the star on top faces
        // outwards along positive X. Paired makes the other ear's cup.
        var cup = (Shape.Drum(White, .125f, .05f, .024f) + Shape.Drum(Sun, .11f, .08f, .035f).At(0, .04f)
            + Shape.Slab(Coral, Outline.Star(.06f), .014f).Lying().At(0, .08f)).Turned(0, 0, -90).At(.355f, HeadY);
        // A half circle stretched to .385 by .3: its ends lie inside the cups at HeadY, and its
        // top reaches y = 1.04, just above the head's 1.01, leaning .085 forward.
        Vector3[] band = [.. Points.Arc(default, 1, 0, 180, 10).Select(at => new Vector3(at.X * .385f, HeadY + at.Y * .3f, -.085f * at.Y))];
        return cup.Paired() + Shape.Tube(Sun, band, .026f);
    }

    /// <summary>The panel with a hollow for each button, and the speaker's holes below them.</summary>
    public static Shape Belly() => (Shape.Slab(Cream, Outline.Rectangle(.42f, .28f, .13f), .16f, .03f).At(0, -.035f, .085f)
        + Shape.Many(3, i => Shape.Flat(Ink, Outline.Circle(.04f, 20)).At((i - 1) * .122f, 0, .003f))
        + Shape.Flat(Slate, Outline.Circle(.009f, 10)).Row(5, new(.032f, 0, 0)).Row(2, new(0, .028f, 0)).At(0, -.108f, .003f)).At(Panel);

    /// <summary>
    /// The opening for the battery bay goes right through the slab, .004 smaller than the hatch's
    /// figure, and the drum above closes it. Paired and Row together turn one foot into four.
    /// </summary>
    public static Shape Plinth() => Shape.Slab(Cream, Outline.Circle(.3f) - Bay.Figure.Grown(-.004f), .1f, .02f).Lying().At(0, .062f)
        + Shape.Drum(Cream, .285f, .03f, .012f, 36).At(0, .11f)
        + Shape.Drum(Teal, .035f, .02f, round: 0, 14).At(.12f, .01f).Paired().Row(2, new(0, 0, .4f));

    public static Shape[] FreshButtons()
    {
        var skip = Icons.Play.Scaled(.036f).At(-.013f, 0) + Icons.Play.Scaled(.036f).At(.016f, 0);
        var play = Icons.Play.Scaled(.062f);
        // Ordered from left to right, since callers number the buttons by index. The side of -1, 0
        // or 1 times .122 matches the hollows in Belly, and the left sign is the right one
        // mirrored.
        return [Button(Sky, .052f, skip.Scaled(-1, 1), -1), Button(Coral, .064f, play, 0), Button(Leaf, .052f, skip, 1)];

        static Shape Button(int colour, float radius, Outline sign, int side) =>
            (Shape.Drum(colour, radius, .05f, .02f).Facing() + Shape.Slab(White, sign, .008f).At(0, 0, -.025f)).At(Panel)
                .At(side * .122f, 0, -.008f);
    }

    /// <summary>One grey bar, split and askew, with a spring coming out.</summary>
    public static Shape BrokenButtons()
    {
        var split = Outline.Line(.014f, [new(.03f, .08f), new(.05f, .025f), new(.015f, -.01f), new(.045f, -.08f)]);
        // The crack runs from y = .08 to -.08, past the bar's half height of .0625, so it cuts the
        // bar in two. The five-sided bite makes a jagged hole where the spring comes out.
        var bar = Outline.Rectangle(.35f, .125f, .06f) - split - Outline.Circle(.045f, 5).At(-.15f, .05f);
        return (Shape.Slab(Soot, bar, .045f, .008f) + Shape.Slab(Steel, Icons.Play.Scaled(.055f), .008f).At(-.04f, 0, -.023f)
            + Shape.Tube(Rust, Points.Coil(.018f, .09f, 4), .004f, sides: 5).Turned(-45, 0, 30).At(-.135f, .03f)).Turned(0, 0, -7)
                .At(Panel).At(0, 0, -.012f);
    }

    /// <summary>
    /// The brush and its tip are returned apart so that the pattern can go on the brush while the
    /// tip stays cream.
    /// </summary>
    public static (Shape Brush, Shape Tip) FreshTail()
    {
        var tail = Clay.Rod(White, new(.13f, .2f, .17f), new(.36f, .27f, .25f), .04f, .1f)
            .Join(Clay.Egg(White, .125f, .15f, .115f).At(.42f, .35f, .26f), .05f)
            .Join(Clay.Rod(White, new(.44f, .42f, .26f), new(.53f, .58f, .26f), .095f, .02f), .04f);
        // Growing the tail by .008 before cutting it to the ball makes a cap that lies just over
        // the brush, and the lumps give it a wavy edge.
        var tip = tail.Grown(.008f).Within(Clay.Ball(Cream, .15f).Lumpy(.02f, .08f).At(.52f, .58f, .26f), .006f).Coloured(Cream);
        // The pattern is laid on flat from the side, repeating every .5 as on the body, so it
        // looks the same size on both.
        return (tail.ToShape(1000).Mapped(point => point.AsVector2() / .5f), tip.ToShape(700));
    }

    /// <summary>Snapped in the middle and held by its spring, so that the tip hangs down.</summary>
    public static Shape BrokenTail() => Clay.Rod(Soot, new(.13f, .2f, .17f), new(.33f, .3f, .24f), .04f, .07f)
        .Join(Clay.Rod(Soot, new(.52f, .28f, .26f), new(.56f, .09f, .26f), .07f, .02f), .01f)
        .Dye(Clay.Ball(Steel, .09f).Lumpy(.015f, .06f).At(.56f, .08f, .26f)).ToShape(1000)
        + Shape.Tube(Rust, Points.Coil(.028f, .19f, 6), .006f, sides: 5)
            .Warped(point => point with { X = point.X - .05f * MathF.Sin(point.Y * 16) })
            .Turned(0, 0, -90).At(.34f, .33f, .25f);
}
