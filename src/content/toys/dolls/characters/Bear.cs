/*
 * Describes the bear through Doll's overrides: a clay body, spots for damage, a jumper and two
 * moods. Body and Outfit are modelled at the first read and kept, while Torso, Head and Jumper
 * build new clay at each call. Heights run up from the feet and the front faces -Z. Trimmings,
 * Smile and Frown get the finished body and set features on its surface, so their heights must
 * follow Head.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A caramel teddy in a striped sailor's jumper.</summary>
public sealed class Bear : Doll
{
    /// <summary>
    /// Head blushes here and Frown takes its pink from the same spot, so both move together.
    /// </summary>
    private static readonly Vector2 Cheek = new(.205f, .615f);
    private const int Fur = 0xE39A4E;
    private const float LegSpread = .21f;

    public override ModelName Name => ModelName.小熊;

    public override float HeadHeight => .7f;

    /// <summary>
    /// The cream paw is dyed on one arm before Paired, which is why both arms get it.
    /// </summary>
    public override Clay Body => field ??= Torso.Join(Arm(Fur).Dye(Clay.Ball(Cream, .055f).At(.385f, .29f, -.16f)).Paired(), .02f)
        .Join(Leg(Fur, LegSpread).Paired(), .02f)
        .Join(Clay.Ball(Fur, .06f).At(0, .1f, .22f), .02f)
        .Join(Head(), .02f);

    public override IReadOnlyList<Wound> Wounds { get; } =
        [new(.115f, .83f, Lean: 62, Stitches: 3), new(-.235f, .125f, Lean: 12, Stitches: 3)];

    public override Grime Grime { get; } = new(
        Leaf: new(-.22f, .74f), Cotton: new(.35f, .34f), Gum: new(-.33f, .34f), Mud: new(.23f, .14f),
        Stains: [new(-.08f, .83f), new(.21f, .64f)]);

    /// <summary>
    /// Four bars, centred at -.15, -.04, .07 and .18, are summed into one outline.
    /// </summary>
    public override Outfit Outfit => field ??= new(Jumper(), Collar(), Tear: new(0, .26f), Sky, Outline.Heart(1), Cherry)
    {
        Piping = Coral,
        Print = Enumerable.Range(0, 4).Select(i => Outline.Rectangle(1, .055f, 0).At(0, i * .11f - .15f))
            .Aggregate((all, one) => all + one),
    };

    private static Clay Torso => Clay.Egg(Fur, .235f, .27f, .21f).At(0, .265f);

    /// <summary>
    /// Frown repeats the eyes' .125 and .7 for its tears; change them together.
    /// </summary>
    public override Shape Trimmings(Shape body) =>
        Features.Eyes(body, .125f, .7f, .037f) + Features.Nose(body, .655f, .042f) + Paws(Cream, LegSpread);

    public override Shape Smile(Shape body) => Brows(body, Walnut, .125f, .772f) + Features.Muzzle(body, .64f, .125f);

    public override Shape Frown(Shape body) => Mood.Tearful(body, .125f, .7f, .038f, PinkOf(Cheek)) + Mood.Pout(body, .6f, .09f);

    private static Clay Head()
    {
        var ear = Clay.Egg(Fur, .102f, .102f, .058f).Carve(Clay.Ball(0xFFC9A0, .066f).At(0, 0, -.072f), lined: true).At(.225f, .895f);
        return Clay.Egg(Fur, .3f, .245f, .24f).At(0, .7f)
            .Join(Clay.Egg(Fur, .12f, .11f, .12f).At(.18f, .63f, -.05f).Paired(), .05f)
            .Join(Clay.Egg(Cream, .125f, .092f, .085f).At(0, .618f, -.195f))
            .Join(ear.Paired())
            .Blush(Cheeks(Rose, Cheek, -.17f));
    }

    /// <summary>
    /// Grown from the body's own torso and arms, then cut to heights .14 to .52. Colouring comes
    /// last, to cover the fur. Stripes are .055 high: at .32 the quotient is 6.4, even and white;
    /// at .37 it is 7.3, odd and blue.
    /// </summary>
    private static Clay Jumper() => Torso.Grown(.016f).Within(Clay.Box(0, 1, .38f, 1, .01f).At(0, .33f))
        .Join(Arm(Fur).Grown(.016f).Within(Clay.Ball(0, .16f).At(.14f, .43f)).Paired(), .01f)
        .Coloured(point => (int)((point.Y + .03f) / .055f) % 2 == 0 ? White : Sky);

    private static Shape Collar() => Shape.Ring(Coral, .165f, .032f).Scaled(1, 1, .92f).Turned(-8, 0, 0).At(0, .475f, -.01f)
        + Features.Bow(Coral, .23f).At(0, .44f, -.2f);
}
