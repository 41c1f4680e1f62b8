/*
 * Describes the rag doll through Doll's overrides: a cloth body with striped stockings, woollen
 * hair, and a dress with frills. Dress is built from Torso and is used twice, as the garment
 * itself and as the surface on which Frills sets its spots and collar. Body and Outfit are
 * modelled at the first read and kept. The face methods work on the finished body, so their
 * heights must agree with Head.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A little girl with woollen bunches, freckles and a spotted dress.</summary>
public sealed class RagDoll : Doll
{
    private static readonly Vector2 Cheek = new(.165f, .61f);
    private const int Skin = 0xFFDCC2;
    private const int Hair = 0xE8742F;
    private const int Frock = 0xF9679F;

    public override ModelName Name => ModelName.洋娃娃;

    public override float HeadHeight => .72f;

    public override int Belly => Skin;

    public override Clay Body => field ??= Torso
        .Join(Clay.Rod(Skin, new(.13f, .42f, -.01f), new(.33f, .3f, -.09f), .052f, .064f).Paired(), .02f)
        .Join(Stocking().Paired(), .02f)
        .Join(Head(), .02f);

    public override IReadOnlyList<Wound> Wounds { get; } =
        [new(.09f, .88f, Lean: 74, Stitches: 3), new(-.165f, .115f, Lean: 8, Stitches: 2)];

    public override Grime Grime { get; } = new(
        Leaf: new(-.12f, .92f), Cotton: new(.36f, .68f), Gum: new(-.36f, .66f), Mud: new(.17f, .13f),
        Stains: [new(-.18f, .62f), new(.19f, .66f)]);

    /// <summary>
    /// Twelve dots run from -.275 to .275 in steps of .05, with heights that alternate between -.17
    /// and -.11.
    /// </summary>
    public override Outfit Outfit => field ??= new(Dress(), Frills(), Tear: new(0, .29f), Frock, Outline.Flower(.55f), Teal)
    {
        Flare = .12f,
        Print = Enumerable.Range(0, 12).Select(i => Outline.Circle(.016f, 12).At(i * .05f - .275f, i % 2 * .06f - .17f))
            .Aggregate((all, one) => all + one),
    };

    private static Clay Torso => Clay.Egg(White, .175f, .26f, .16f).At(0, .26f);

    public override Shape Trimmings(Shape body)
    {
        // Three freckles at X .135, .155 and .175, the middle one .014 higher; Paired repeats them
        // on the other cheek.
        var freckles = Shape.Many(3, i => Shape.Egg(Honey, .005f, .005f, .002f, 6).On(body.Front(.135f + i * .02f, .612f + i % 2 * .014f)));
        var ribbon = Features.Bow(Teal, .18f).Turned(0, -20, -38).At(.265f, .835f, -.1f);
        return Features.Eyes(body, .105f, .675f, .039f) + Lashes(body, .105f, .675f, .039f)
            + Shape.Egg(Rose, .014f, .011f, .01f, 10).On(body.Front(0, .632f)) + freckles.Paired() + ribbon.Paired();
    }

    public override Shape Smile(Shape body) => Features.Smile(body, .595f, .085f, Cherry);

    public override Shape Frown(Shape body) =>
        Mood.Tearful(body, .105f, .675f, .038f, PinkOf(Cheek)) + Mood.Pout(body, .59f, .065f, Cherry);

    private static Clay Head()
    {
        // Blushed before the hair joins, so the cheeks' colour can't reach it.
        var face = Clay.Egg(Skin, .262f, .235f, .225f).At(0, .695f, -.01f).Blush(Cheeks(Rose, Cheek, -.175f));
        // The hair is wider and taller than the face, so an egg is carved out of its front to show
        // the face. The fringe must come after this, or it would be carved too.
        var hair = Clay.Egg(Hair, .29f, .262f, .245f).At(0, .725f, .025f).Carve(Clay.Egg(0, .245f, .2f, .25f).At(0, .61f, -.16f), .03f);
        foreach (var x in new[] { -.19f, -.1f, 0, .1f, .19f })
        {
            // Grows with the square of the distance from the middle, so the outer locks end
            // further back and lower. At X 0 the lock ends at height .81 and Z -.175; at .19 this
            // is .076, which gives .764 and -.099.
            var back = x * x * 2.1f;
            hair = hair.Join(Clay.Rod(Hair, new(x * .45f, .905f, -.085f), new(x, .81f - back * .6f, -.175f + back), .062f, .058f), .012f);
        }
        var bunch = Clay.Ball(Hair, .088f).At(.335f, .74f, .01f)
            .Join(Clay.Ball(Hair, .082f).At(.385f, .63f, .01f), .012f)
            .Join(Clay.Rod(Hair, new(.39f, .54f, .01f), new(.43f, .48f, .01f), .06f, .026f), .012f);
        // The bunch is paired before it joins the hair, so one model serves both sides.
        return face.Join(hair.Join(bunch.Paired(), .012f), .006f);
    }

    /// <summary>
    /// Stripes of .045 run along the leg: Z -.1 gives 2, white, and -.15 gives 3, teal. The cast
    /// rounds towards zero, so the white band at the hip spans -.045 to .045. The shoe joins after
    /// the colouring and keeps its own.
    /// </summary>
    private static Clay Stocking() => Clay.Rod(White, new(.09f, .075f, -.02f), new(.15f, .08f, -.27f), .072f, .068f)
        .Coloured(point => (int)(point.Z / -.045f) % 2 == 0 ? White : Teal)
        .Join(Shoe().Turned(10, -12, -8).At(.162f, .112f, -.31f), .01f);

    /// <summary>
    /// The foot points forwards, so the sole faces -Z and carries the heart.
    /// </summary>
    private static Clay Shoe() => Clay.Egg(Grape, .09f, .114f, .075f).Dye(Clay.Slab(Lilac, Outline.Heart(.095f), .1f).At(0, 0, -.08f));

    /// <summary>
    /// The box cuts heights .03 to .51, which gives the skirt a flat hem where its egg would round
    /// off down to -.08. Colouring last hides the torso's white.
    /// </summary>
    private static Clay Dress() => Torso.Grown(.016f)
        .Join(Clay.Egg(Frock, .29f, .17f, .235f).At(0, .09f, .01f), .12f)
        .Within(Clay.Box(0, 1, .48f, 1, .01f).At(0, .27f))
        .Join(Clay.Ball(Frock, .078f).At(.175f, .405f, -.025f).Paired(), .01f)
        .Coloured(Frock);

    private static Shape Frills()
    {
        // Wraps the dress, not the body, so that spots and collar lie on the cloth.
        var cloth = new Hide(Dress());
        // Yaw runs from 28 to 332.5 degrees, which leaves the front clear, and the heights
        // alternate between .13 and .22.
        var spots = Shape.Many(22, i =>
            Shape.Egg(White, .017f, .017f, .003f, 8).On(cloth.At(0, .13f + i % 2 * .09f, yaw: 28 + i * 14.5f)));
        // Set at the dress's cut edge, .03, and repeated round the axis. Flattening the circle to
        // .83 afterwards fits it to the skirt, which is less deep than wide.
        var hem = Shape.Egg(White, .042f, .026f, .03f, 8).At(0, .03f, .275f).AroundY(22).Scaled(1, 1, .83f);
        var collar = Shape.Egg(White, .07f, .045f, .018f, 12).Turned(0, 0, 16).On(cloth.At(.06f, .437f)).Paired();
        return (spots + hem + collar).Plush();
    }
}
