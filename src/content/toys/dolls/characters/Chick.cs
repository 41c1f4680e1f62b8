/*
 * Describes the chick through Doll's overrides: two stacked eggs for body and head, with wings,
 * and one Fan shape that serves as tail, comb and feet. It carries a zipped pouch in its belly
 * where some dolls wear an outfit. Body is modelled once, at the first read, and the face methods
 * then place their features on its finished surface.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A round yellow chick with a red comb, flapping its stubby wings.</summary>
public sealed class Chick : Doll
{
    private static readonly Vector2 Cheek = new(.185f, .585f);
    private const int Down = 0xFFDC48;

    public override ModelName Name => ModelName.小鸡;

    public override float HeadHeight => .65f;

    /// <summary>
    /// The cheeks are blushed before the wings and fans join, so the blush can't tint those. The
    /// comb's root at .865 is sunk .03 below the head's top at .895, or it would float.
    /// </summary>
    public override Clay Body => field ??= Clay.Egg(Down, .325f, .29f, .26f).At(0, .28f)
        .Join(Clay.Egg(Down, .28f, .25f, .245f).At(0, .645f, -.005f), .07f)
        .Blush(Cheeks(0xFF9470, Cheek, -.185f))
        .Join(Wing().Paired(), .025f)
        .Join(Fan(Sun, .05f, .15f).Turned(48, 0, 0).At(0, .2f, .22f), .03f)
        .Join(Fan(Coral, .046f, .115f).At(0, .865f, -.02f), .01f)
        .Join(Clay.Rod(Orange, new(.14f, .09f, -.08f), new(.22f, .048f, -.225f), .04f, .034f).Paired(), .01f)
        .Join(Fan(Orange, .042f, .115f).Turned(-18, -22, -14).At(.225f, .05f, -.23f).Paired(), .01f);

    public override IReadOnlyList<Wound> Wounds { get; } = [new(.1f, .8f, Lean: 66, Stitches: 3), new(-.225f, .3f, Lean: -8, Stitches: 4)];

    public override Grime Grime { get; } = new(
        Leaf: new(-.17f, .81f), Cotton: new(.39f, .38f), Gum: new(-.39f, .39f), Mud: new(.225f, .27f),
        Stains: [new(-.06f, .8f), new(-.19f, .58f)]);

    /// <summary>
    /// The flaps reach .158 up and down from this height, so from .102 to .418, and .142 to either
    /// side; the belly wound at X -.225 is centred beyond them.
    /// </summary>
    public override Pouch Pouch { get; } = new(Height: .26f, Cream, Tape: Sky);

    public override Shape Trimmings(Shape body)
    {
        // The beak is modelled round the origin and takes only the position of the surface point,
        // not its tilt, so it points straight ahead.
        var beak = Clay.Egg(Orange, .072f, .034f, .07f).At(0, .012f).Join(Clay.Egg(Coral, .048f, .026f, .048f).At(0, -.024f), .004f);
        return Features.Eyes(body, .125f, .665f, .038f) + beak.ToShape(500).Glossy().At(body.Front(0, .605f).Position)
            + Shape.Ring(Sky, .243f, .02f).Scaled(1, 1, .9f).At(0, .485f, -.003f) + Features.Bow(Sky, .2f).At(0, .475f, -.245f);
    }

    public override Shape Smile(Shape body) => Brows(body, Orange, .125f, .738f);

    public override Shape Frown(Shape body) => Mood.Tearful(body, .125f, .665f, .038f, PinkOf(Cheek));

    /// <summary>
    /// Three feathers with tips at heights .43, .35 and .28, the lowest being the shortest.
    /// </summary>
    private static Clay Wing() => Clay.Rod(Sun, new(.26f, .39f, 0), new(.46f, .43f, 0), .085f, .045f)
        .Join(Clay.Rod(Sun, new(.27f, .36f, 0), new(.45f, .35f, 0), .08f, .043f), .008f)
        .Join(Clay.Rod(Sun, new(.27f, .34f, 0), new(.4f, .28f, 0), .075f, .04f), .008f)
        .Turned(0, 8, 0);

    /// <summary>Three plump feathers that spread upwards from the origin: the tail, the comb or a foot.</summary>
    private static Clay Fan(int colour, float plumpness, float length) =>
        Clay.Rod(colour, default, new(0, length, 0), plumpness * .9f, plumpness)
            .Join(Clay.Rod(colour, default, new(length * .52f, length * .66f, 0), plumpness * .9f, plumpness * .9f).Paired(), .012f);
}
