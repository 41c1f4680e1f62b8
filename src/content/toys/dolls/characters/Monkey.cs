/*
 * Describes the monkey through Doll's overrides: a furry body with a bare face, belly and hands, a
 * curled tail, and a shirt with a scarf. The shirt is grown from the same torso and arms as the
 * body, so a change to either carries over to the cloth. Body and Outfit are modelled at the first
 * read and kept. The face methods place their features on the finished body at heights that must
 * match Head.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A cheeky monkey with a heart-shaped face, a curly tail and a banana-yellow shirt.</summary>
public sealed class Monkey : Doll
{
    private static readonly Vector2 Cheek = new(.16f, .635f);
    private const int Fur = 0xB9733F;
    private const int Skin = 0xFFDDB4;
    private const float LegSpread = .2f;

    public override ModelName Name => ModelName.猴子;

    public override float HeadHeight => .71f;

    /// <summary>
    /// The hand joins the arm before Paired, so both arms get one. Shirt calls Arm with the same
    /// .155; if the two differ, the sleeves no longer fit.
    /// </summary>
    public override Clay Body => field ??= Torso
        .Join(Arm(Fur, .155f).Join(Clay.Ball(Skin, .082f).At(.365f, .295f, -.105f), .01f).Paired(), .02f)
        .Join(Leg(Fur, LegSpread).Paired(), .02f)
        .Join(Tail(), .02f)
        .Join(Head(), .02f);

    public override IReadOnlyList<Wound> Wounds { get; } =
        [new(-.11f, .865f, Lean: 112, Stitches: 4), new(.225f, .125f, Lean: -10, Stitches: 3)];

    public override Grime Grime { get; } = new(
        Leaf: new(.13f, .9f), Cotton: new(-.34f, .33f), Gum: new(.35f, .72f), Mud: new(-.22f, .14f),
        Stains: [new(.33f, .33f), new(-.2f, .62f)]);

    public override Outfit Outfit => field ??= new(Shirt(), Scarf(), Tear: new(0, .26f), Sun, Outline.Star(.58f), Sky)
    {
        Piping = Orange,
    };

    /// <summary>
    /// The dyed belly carries over into Shirt too, whose colouring paints over it.
    /// </summary>
    private static Clay Torso => Clay.Egg(Fur, .215f, .27f, .2f).At(0, .265f).Dye(Clay.Egg(Skin, .13f, .16f, .15f).At(0, .25f, -.17f));

    public override Shape Trimmings(Shape body) =>
        Features.Eyes(body, .092f, .722f, .036f)
        + Shape.Egg(Walnut, .009f, .012f, .006f, 8).On(body.Front(.02f, .662f)).Paired()
        + Paws(Skin, LegSpread);

    /// <summary>
    /// The tongue isn't paired: it hangs a little to one side, below the grin's line at .622.
    /// </summary>
    public override Shape Smile(Shape body) =>
        Grin(body, .622f, .18f) + Shape.Egg(Coral, .026f, .024f, .006f, 12).On(body.Front(.022f, .571f));

    public override Shape Frown(Shape body) => Mood.Tearful(body, .092f, .722f, .038f, PinkOf(Cheek)) + Mood.Pout(body, .615f, .11f);

    private static Clay Head()
    {
        // The ball stands before the ear, at -Z, so the hollow it carves opens to the front and is
        // lined with skin colour.
        var ear = Clay.Egg(Fur, .11f, .115f, .055f).Carve(Clay.Ball(Skin, .082f).At(.008f, 0, -.085f), lined: true).At(.335f, .7f);
        var face = Clay.Egg(Skin, .115f, .115f, .16f).At(.085f, .722f, -.2f).Paired();
        var tuft = Clay.Rod(Fur, new(0, .92f, 0), new(.03f, 1.02f, -.02f), .042f, .026f)
            .Join(Clay.Rod(Fur, new(-.02f, .92f, 0), new(-.06f, .99f, -.01f), .036f, .023f), .01f);
        // The face is a dye, not a form: two eggs .115 wide at X ±.085 overlap in the middle and
        // give the heart shape. The muzzle, ears and tuft join afterwards, so the dye leaves them
        // alone.
        return Clay.Egg(Fur, .28f, .25f, .24f).At(0, .71f).Dye(face)
            .Join(Clay.Egg(Skin, .195f, .11f, .14f).At(0, .605f, -.115f))
            .Join(ear.Paired(), .02f)
            .Join(tuft)
            .Blush(Cheeks(Rose, Cheek, -.205f));
    }

    /// <summary>
    /// Leaves the back, sweeps out to +X and climbs to .52; the last point drops to .44, which
    /// makes the curl.
    /// </summary>
    private static Clay Tail() => Clay.Tube(
        Fur,
        [
            new(0, .08f, .16f), new(.2f, .05f, .27f), new(.42f, .1f, .2f), new(.52f, .27f, .16f),
            new(.5f, .45f, .16f), new(.58f, .52f, .16f), new(.62f, .44f, .16f),
        ],
        .036f, .028f);

    /// <summary>
    /// Cut to heights .14 to .52, with sleeves that end near X .285. Below .175 the shirt is an
    /// orange hem and beyond .245 an orange cuff: (.1, .16) and (.26, .4) are orange, (.1, .3) is
    /// yellow.
    /// </summary>
    private static Clay Shirt() => Torso.Grown(.018f).Within(Clay.Box(0, 1, .38f, 1, .01f).At(0, .33f))
        .Join(Arm(Fur, .155f).Grown(.018f).Within(Clay.Ball(0, .16f).At(.125f, .43f)).Paired(), .01f)
        .Coloured(point => point.Y < .175f || MathF.Abs(point.X) > .245f ? Orange : Sun);

    /// <summary>
    /// Ring, knot and two hanging ends; the outer brackets let Plush cover them together.
    /// </summary>
    private static Shape Scarf() => (Shape.Ring(Leaf, .15f, .034f).Turned(-8, 0, 0).At(0, .475f, -.01f)
        + Shape.Ball(Leaf, .036f, 12).At(.07f, .44f, -.17f)
        + Shape.Egg(Leaf, .03f, .058f, .018f, 12).Turned(18, 0, 50).At(.125f, .4f, -.18f)
        + Shape.Egg(Leaf, .028f, .05f, .018f, 12).Turned(22, 0, -12).At(.065f, .385f, -.205f)).Plush();
}
