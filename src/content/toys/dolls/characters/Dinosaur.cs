/*
 * Describes the dinosaur through Doll's overrides: body, tail, arms, legs and head are joined into
 * one clay, and a row of plates is set along the back. Body is modelled once, at the first read.
 * The plates and the tail are placed by separate lists of points that have to agree, and the face
 * methods rely on the heights used in Head.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A friendly green dinosaur with a big snout, two teeth, and orange plates from its crown to its tail.</summary>
public sealed class Dinosaur : Doll
{
    private static readonly Vector2 Cheek = new(.195f, .655f);
    private const int Scales = 0x74D46A;
    private const int Dapple = 0x35AC72;
    private const float LegSpread = .275f;

    public override ModelName Name => ModelName.恐龙;

    public override float HeadHeight => .72f;

    public override float ScanYaw => 22;

    /// <summary>
    /// The plates join last and with a narrow blend, so they stand out from the skin instead of
    /// melting into it.
    /// </summary>
    public override Clay Body => field ??= Clay.Egg(Scales, .265f, .28f, .235f).At(0, .27f)
        .Join(Tail, .06f)
        .Join(Clay.Rod(Scales, new(.19f, .41f, -.04f), new(.33f, .37f, -.13f), .06f, .062f).Paired(), .02f)
        .Join(Leg(Scales, LegSpread).Paired(), .02f)
        .Join(Head(), .04f)
        .Join(Plates(), .008f);

    public override IReadOnlyList<Wound> Wounds { get; } =
        [new(.07f, .92f, Lean: 80, Stitches: 3), new(-.3f, .125f, Lean: 14, Stitches: 3), new(.3f, .125f, Lean: -14, Stitches: 2)];

    public override Grime Grime { get; } = new(
        Leaf: new(-.13f, .9f), Cotton: new(-.32f, .39f), Gum: new(.32f, .38f), Mud: new(.2f, .62f),
        Stains: [new(-.16f, .66f), new(-.19f, .31f)]);

    public override Pouch Pouch { get; } = new(Height: .255f, Butter, Tape: Coral);

    /// <summary>
    /// Starts inside the body, swings back and towards -X, and thins from .15 to .04. The last four
    /// plates follow this curve, so move them with it.
    /// </summary>
    private static Clay Tail =>
        Clay.Tube(Scales, [new(0, .17f, .1f), new(-.08f, .12f, .32f), new(-.32f, .12f, .4f), new(-.6f, .29f, .34f)], .15f, .04f);

    public override Shape Trimmings(Shape body) => Features.Eyes(body, .125f, .775f, .043f) + Paws(Butter, LegSpread)
        + Shape.Egg(Deeper(Dapple), .012f, .015f, .005f, 10).On(body.Front(.055f, .69f)).Paired();

    public override Shape Smile(Shape body)
    {
        // The dome is flipped by the -1 to hang down, and tilted before it is set on the skin, so
        // the tilt stays within the surface. Paired then adds the other tooth.
        var tooth = Shape.Dome(White, .019f, .024f, 12).Scaled(1, -1, .5f).Turned(0, 0, 17).Bright().On(body.Front(.06f, .597f));
        return Grin(body, .632f, .24f) + tooth.Paired();
    }

    public override Shape Frown(Shape body) => Mood.Tearful(body, .125f, .775f, .038f, PinkOf(Cheek)) + Mood.Pout(body, .62f, .13f);

    /// <summary>
    /// The dapples only recolour the skin where the balls overlap it. They are dyed before Head
    /// joins the body, so they can't mark the back or tail.
    /// </summary>
    private static Clay Head() => Clay.Egg(Scales, .26f, .24f, .23f).At(0, .735f)
        .Join(Clay.Egg(Lighter(Scales, .3f), .245f, .135f, .19f).At(0, .625f, -.125f), .03f)
        .Dye(Clay.Ball(Dapple, .045f).At(.245f, .8f, .03f).Paired())
        .Dye(Clay.Ball(Dapple, .03f).At(.245f, .72f, .09f).Paired())
        .Dye(Clay.Ball(Dapple, .036f).At(.17f, .86f, .13f).Paired())
        .Blush(Cheeks(Rose, Cheek, -.235f));

    /// <summary>
    /// Runs from the crown down the nape and out along the tail. The pitch turns each plate
    /// outwards from the back: -12 leans the first one forwards, 100 points the one at the nape
    /// slightly down. Blends of 0 keep neighbours separate.
    /// </summary>
    private static Clay Plates() => Plate(new(0, .95f, -.04f), -12, 1)
        .Join(Plate(new(0, .92f, .1f), 30, 1.1f), 0)
        .Join(Plate(new(0, .79f, .2f), 70, 1.1f), 0)
        .Join(Plate(new(0, .62f, .19f), 100, .9f), 0)
        .Join(Plate(new(0, .43f, .18f), 62, 1.1f), 0)
        .Join(Plate(new(-.05f, .24f, .3f), 25, 1), 0)
        .Join(Plate(new(-.22f, .185f, .39f), 0, .85f), 0)
        .Join(Plate(new(-.37f, .2f, .39f), 0, .7f), 0)
        .Join(Plate(new(-.49f, .255f, .37f), 0, .55f), 0);

    /// <summary>
    /// Scaling and turning come before the move, so the plate's root stays at the given point. At
    /// size 1.1 the rod is .0825 long.
    /// </summary>
    private static Clay Plate(Vector3 root, float pitch, float size) =>
        Clay.Rod(Orange, default, new(0, .075f, 0), .062f, .034f).Scaled(size).Turned(pitch, 0, 0).At(root);
}
