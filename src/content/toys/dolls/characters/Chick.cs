using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>A round yellow chick with a red comb, flapping its stubby wings.</summary>
public sealed class Chick : Doll
{
    const int Down = 0xFFD63C;

    public override ModelName Name => ModelName.小鸡;

    public override float HeadHeight => .65f;

    public override Clay Body => field ??= Clay.Egg(Down, .325f, .29f, .26f).At(0, .28f)
        .Join(Clay.Egg(Down, .28f, .25f, .245f).At(0, .645f, -.005f), .07f)
        .Blush(Cheeks(0xFF9470, .185f, .585f, -.185f))
        .Join(Fan(Sun, .07f, .19f).Scaled(1, 1, .8f).Turned(0, 18, -78).At(.27f, .39f, -.02f).Paired(), .025f)
        .Join(Fan(Sun, .05f, .15f).Turned(48, 0, 0).At(0, .2f, .22f), .03f)
        .Join(Fan(Coral, .046f, .115f).At(0, .865f, -.02f), .01f)
        .Join(Fan(Orange, .042f, .115f).Turned(-18, -22, -14).At(.225f, .05f, -.23f).Paired(), .01f);

    public override IReadOnlyList<Wound> Wounds { get; } =
        [new(.125f, .78f, Lean: 60, Stitches: 3), new(-.235f, .33f, Lean: -10, Stitches: 4), new(.238f, .31f, Lean: 10, Stitches: 2)];

    public override Grime Grime { get; } =
        new(Leaf: new(-.17f, .81f), Cotton: new(.41f, .42f), Gum: new(-.41f, .43f), Mud: new(-.22f, .13f), new(-.05f, .79f), new(.19f, .5f));

    public override Pouch Pouch { get; } = new(Height: .26f, Cream, Tape: Sky);

    public override Shape Trimmings(Shape body)
    {
        var beak = Clay.Egg(Orange, .072f, .034f, .07f).At(0, .012f).Join(Clay.Egg(Coral, .048f, .026f, .048f).At(0, -.024f), .004f);
        return Features.Eyes(body, .125f, .665f, .038f) + Brows(body, Orange, .125f, .738f)
            + beak.ToShape(500).Glossy().At(body.Front(0, .605f).Position)
            + Shape.Many(9, i => Shape.Egg(Sky, .034f, .026f, .016f, 10).On(Hide.At(0, .47f, yaw: (i - 4) * 13.5f))).Plush();
    }

    /// <summary>Three plump feathers that spread upwards from the origin: a wing, the tail, the comb or a foot.</summary>
    static Clay Fan(int colour, float plumpness, float length) =>
        Clay.Rod(colour, default, new(0, length, 0), plumpness * .9f, plumpness)
            .Join(Clay.Rod(colour, default, new(length * .52f, length * .66f, 0), plumpness * .9f, plumpness * .9f).Paired(), .012f);
}
