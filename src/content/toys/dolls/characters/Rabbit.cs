/*
 * Describes the rabbit through Doll's overrides: a body with a round tail, a head with two
 * different ears, and a zipped pouch in the belly. Body is modelled once, at the first read.
 * Trimmings, Smile and Frown then set the face on its finished surface, so their heights belong
 * with those in Head.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A pink bunny with one ear up and one flopped over.</summary>
public sealed class Rabbit : Doll
{
    private static readonly Vector2 Cheek = new(.195f, .59f);
    private const int Fur = 0xFFBDD4;
    private const int Snow = 0xFFF8F3;
    private const float LegSpread = .27f;

    public override ModelName Name => ModelName.兔子;

    public override float HeadHeight => .67f;

    public override Clay Body => field ??= Clay.Egg(Fur, .255f, .265f, .23f).At(0, .255f)
        .Join(Arm(Fur, .18f).Blush(Clay.Ball(Snow, .08f).At(.41f, .28f, -.12f)).Paired(), .02f)
        .Join(Leg(Fur, LegSpread).Paired(), .02f)
        .Join(Clay.Ball(Snow, .085f).At(0, .12f, .26f), .01f)
        .Join(Head(), .02f);

    public override IReadOnlyList<Wound> Wounds { get; } =
        [new(-.065f, .84f, Lean: 106, Stitches: 3), new(.295f, .125f, Lean: -12, Stitches: 4)];

    public override Grime Grime { get; } = new(
        Leaf: new(.33f, .335f), Cotton: new(.15f, .92f), Gum: new(-.35f, .32f), Mud: new(-.29f, .13f),
        Stains: [new(.1f, .775f), new(-.22f, .6f)]);

    /// <summary>
    /// The flaps span heights .092 to .408, .158 either way from the middle.
    /// </summary>
    public override Pouch Pouch { get; } = new(Height: .25f, Snow, Tape: Grape);

    /// <summary>
    /// Lashes take the same spread, height and size as the eyes, and Frown's tears do too, so
    /// change the three together.
    /// </summary>
    public override Shape Trimmings(Shape body) =>
        Features.Eyes(body, .128f, .665f, .038f) + Lashes(body, .128f, .665f, .038f) + Features.Nose(body, .628f, .026f, Cherry)
        + Paws(Snow, LegSpread) + Features.Bow(Teal, .22f).At(0, .448f, -.19f);

    /// <summary>
    /// Each tooth is .021 wide and centred at .0115, so its inner edge is at .001 and the pair
    /// leaves a gap of .002.
    /// </summary>
    public override Shape Smile(Shape body) => Features.Muzzle(body, .618f, .095f)
        + Shape.Box(White, .021f, .03f, .012f, .005f).On(body.Front(.0115f, .556f)).Paired().Glossy();

    public override Shape Frown(Shape body) => Mood.Tearful(body, .128f, .665f, .038f, PinkOf(Cheek)) + Mood.Pout(body, .588f, .07f);

    private static Clay Head()
    {
        // The ears differ, so each is placed by itself instead of paired. This one's lower end
        // reaches about .1 below the head's top at .895, which roots it.
        var upright = Ear(.2f).Turned(0, 0, 10).At(-.135f, .99f, .01f);
        // A shorter ear with a second egg joined at its tip, turned outwards as the part that
        // flops over.
        var flopped = Ear(.135f).Turned(0, 0, -14).At(.135f, .93f, .01f)
            .Join(Clay.Egg(Fur, .125f, .07f, .052f).Turned(0, 20, -28).At(.25f, 1.015f, -.03f), .03f);
        return Clay.Egg(Fur, .275f, .225f, .225f).At(0, .67f)
            .Join(Clay.Egg(Fur, .13f, .105f, .13f).At(.165f, .6f, -.04f).Paired(), .05f)
            .Join(Clay.Egg(Snow, .068f, .055f, .05f).At(.042f, .592f, -.19f).Paired(), .02f)
            .Join(upright)
            .Join(flopped)
            .Blush(Cheeks(0xFF7FA3, Cheek, -.165f));
    }

    /// <summary>
    /// The lining is .72 of the ear's length, so it keeps its proportion: .144 for .2, and .097 for
    /// .135.
    /// </summary>
    private static Clay Ear(float length) =>
        Clay.Egg(Fur, .085f, length, .052f).Carve(Clay.Egg(0xFF86AE, .048f, length * .72f, .04f).At(0, .01f, -.052f), lined: true);
}
