using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>A friendly green dinosaur with a big snout, two teeth, and orange plates from its crown to its tail.</summary>
public sealed class Dinosaur : Doll
{
    const int Scales = 0x62CB63;
    const int Dapple = 0x35AC72;

    public override ModelName Name => ModelName.恐龙;

    public override float HeadHeight => .72f;

    public override float ScanYaw => 22;

    public override Clay Body => field ??= Clay.Egg(Scales, .265f, .28f, .235f).At(0, .27f)
        .Join(Tail, .06f)
        .Join(Clay.Rod(Scales, new(.19f, .41f, -.04f), new(.33f, .37f, -.13f), .06f, .062f).Paired(), .02f)
        .Join(Leg(Scales, Butter, .275f).Paired(), .02f)
        .Join(Head(), .04f)
        .Join(Plates(), .008f);

    public override IReadOnlyList<Wound> Wounds { get; } =
        [new(.09f, .875f, Lean: 70, Stitches: 3), new(-.3f, .125f, Lean: 14, Stitches: 3), new(.3f, .125f, Lean: -14, Stitches: 2)];

    public override Grime Grime { get; } =
        new(Leaf: new(-.13f, .9f), Cotton: new(-.32f, .39f), Gum: new(.32f, .38f), Mud: new(.2f, .62f), new(-.18f, .63f), new(-.18f, .3f));

    public override Pouch Pouch { get; } = new(Height: .255f, Butter, Tape: Coral);

    static Clay Tail => Clay.Tube(Scales, [new(0, .17f, .1f), new(-.08f, .12f, .32f), new(-.3f, .12f, .4f), new(-.52f, .27f, .34f)], .15f, .04f);

    public override Shape Trimmings(Shape body)
    {
        var tooth = Shape.Cone(White, .003f, .019f, .034f, .004f, 10).Scaled(1, 1, .6f).Glossy().On(body.Front(.075f, .565f).Lifted(.003f));
        return Features.Eyes(body, .135f, .775f, .039f) + Features.Smile(body, .622f, .25f) + tooth.Paired()
            + Shape.Egg(Deeper(Dapple), .012f, .015f, .005f, 10).On(body.Front(.055f, .685f)).Paired();
    }

    static Clay Head() => Clay.Egg(Scales, .26f, .24f, .23f).At(0, .735f)
        .Join(Clay.Egg(Scales, .235f, .135f, .19f).At(0, .63f, -.12f), .05f)
        .Dye(Clay.Ball(Dapple, .045f).At(.245f, .8f, .03f).Paired())
        .Dye(Clay.Ball(Dapple, .03f).At(.245f, .72f, .09f).Paired())
        .Dye(Clay.Ball(Dapple, .036f).At(.17f, .86f, .13f).Paired())
        .Blush(Cheeks(Rose, .2f, .665f, -.205f));

    static Clay Plates() => Plate(new(0, .95f, -.04f), -12, 1)
        .Join(Plate(new(0, .92f, .1f), 30, 1.1f), 0)
        .Join(Plate(new(0, .79f, .2f), 70, 1.1f), 0)
        .Join(Plate(new(0, .62f, .19f), 100, .9f), 0)
        .Join(Plate(new(0, .43f, .18f), 62, 1.1f), 0)
        .Join(Plate(new(-.05f, .24f, .3f), 25, 1), 0)
        .Join(Plate(new(-.22f, .185f, .39f), 0, .85f), 0)
        .Join(Plate(new(-.37f, .215f, .39f), 0, .65f), 0);

    static Clay Plate(Vector3 root, float pitch, float size) =>
        Clay.Rod(Orange, default, new(0, .085f, 0), .06f, .022f).Scaled(size).Turned(pitch, 0, 0).At(root);
}
