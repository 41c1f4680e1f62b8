/*
 * Builds the leaves, cotton, gum, mud and stains that are cleaned off a doll. AddTo finds a spot
 * on the hide for each piece, and the Add methods put a hidden, touchable object there with its
 * shape. Shapes come in two kinds: leaves, stains, clods and smears are modelled upright, facing
 * -Z, and go through Place.Draped to bend with the body, while cotton and gum are modelled lying
 * down with Y pointing out and are used as they are. A new shape has to follow one of these two
 * ways.
 */
using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>Where each kind of dirt lies on a doll's front. The other sides get theirs at the height of the head and of the back.</summary>
public sealed record Grime(Vector2 Leaf, Vector2 Cotton, Vector2 Gum, Vector2 Mud, Vector2[] Stains)
{
    /// <summary>
    /// The edge of the touch box, the same for each kind of dirt, whatever the size of its shape.
    /// </summary>
    private const float Reach = .17f;
    private const int WetEarth = 0x8A5A30;

    /// <summary>
    /// Indexed by a stain's place in Stains, so a doll can have at most three; a fourth would be
    /// out of range.
    /// </summary>
    private static readonly int[] Paints = [0x8B3FE0, 0x1F7BF0, Cherry];

    private static Texture Splat => Kept.Of(() => Textures.Draw(160, 160, sketch =>
    {
        // The splash is one unit across, so 150 leaves a margin of 5 pixels in the texture. The
        // white middle takes a stain's tint in full and the grey rim a darker shade; the small
        // shift makes the rim uneven.
        var splat = Splash().Scaled(150);
        sketch.Fill(splat, 0xC4C4C4).Fill(splat.Grown(-2.5f).At(-.6f, 1.4f), White);
    }));

    /// <summary>Adds all the dirt, hidden until a job shows its share.</summary>
    public List<SceneObject> AddTo(SceneObject model, Doll doll)
    {
        // The group belongs to the model, so the dirt moves along with the doll.
        var (dirt, hide, head) = (model.Group("污渍").OnLayer(Layer.Default), doll.Hide, doll.HeadHeight);
        Place Front(Vector2 at) => On(DollDirection.前, at.X, at.Y);
        // X and height are taken as seen from the given side, which the yaw turns to.
        Place On(DollDirection side, float x, float y) => new(dirt, hide, side, hide.At(x, y, DollStage.YawOf(side)));

        AddLeaf(Front(Leaf), Orange);
        AddLeaf(On(DollDirection.右, .12f, head + .06f), Lime);
        AddLoose(Front(Cotton), Dirt.Cotton, Kept.Of(Fluff));
        AddLoose(On(DollDirection.后, .12f, head), Dirt.Cotton, Kept.Of(Fluff));
        AddLoose(Front(Gum), Dirt.Gum, Kept.Of(ChewedGum));
        AddLoose(On(DollDirection.左, -.12f, head + .05f), Dirt.Gum, Kept.Of(ChewedGum));
        AddMud(Front(Mud));
        AddMud(On(DollDirection.后, -.13f, head + .02f));
        AddMud(On(DollDirection.左, -.07f, .24f));
        foreach (var (index, stain) in Stains.Index())
            AddStain(Front(stain), index);
        // A new list of the group's direct children, one for each piece of dirt; smears and clods
        // hang below these and aren't in it.
        return [.. dirt.Children];
    }

    /// <summary>
    /// The colour is part of the key under which the shape is kept, or the lime leaf would come out
    /// orange.
    /// </summary>
    private static void AddLeaf(Place place, int colour) =>
        place.Add(Dirt.Leaf).Showing(place.Draped(Kept.Of(colour, () => FallenLeaf(colour))), Materials.Wood());

    private static void AddLoose(Place place, string kind, Shape shape)
    {
        // Palette must be named here, since plain Mud is this record's own position.
        var smear = Materials.Sprite(Textures.Glow, Palette.Mud, .55f);
        var piece = place.Add(kind).Showing(shape, Materials.Plush());
        // The smear is a child of the piece, so it is hidden and shown with it. Unlike the piece
        // it is draped, to lie against the skin.
        piece.Part(Dirt.Smear, place.Draped(Hide.Sheet(White, .2f, .2f, 5, 5).At(0, 0, -.005f)), smear);
    }

    /// <summary>
    /// Dwindling reads the scale of the inner group and sets that of its children. The clod must
    /// therefore stay a direct child of that group, and not be its own shape.
    /// </summary>
    private static void AddMud(Place place) =>
        place.Add(Dirt.Mud).Group(Dirt.Mud).With<Dwindling>().Part("clod", place.Draped(Kept.Of(Clod)), Materials.Plastic());

    /// <summary>
    /// The sheet is divided ten by ten so that it can bend round the body. Turning by 130 degrees
    /// for each index keeps one texture from looking the same twice, and .006 lifts it off the
    /// skin.
    /// </summary>
    private static void AddStain(Place place, int index) => place.Add(Dirt.Stain).Showing(
        place.Draped(Hide.Sheet(White, .21f, .21f, 10, 10).Turned(0, 0, index * 130).At(0, 0, -.006f)),
        Materials.Decal(Splat).Tinted(Paints[index]));

    /// <summary>A blot with arms and stray drops, one unit across.</summary>
    private static Outline Splash()
    {
        // Seven arms, 51.4 degrees apart, close the circle. Each gives two points at its tip and
        // one in the notch after it: the second has its tip at 42.4 and 60.4 degrees, .3 out, and
        // its notch at 77.4 degrees, .21 out.
        float[] arms = [.4f, .3f, .37f, .27f, .41f, .31f, .36f];
        var blot = Outline.Blob([.. arms.SelectMany((arm, i) => new[]
        {
            Points.Direction(i * 51.4f - 9) * arm, Points.Direction(i * 51.4f + 9) * arm, Points.Direction(i * 51.4f + 26) * .21f,
        })]);
        // The furthest drop reaches -.48, so the blot stays within the half unit that Splat relies
        // on.
        return blot + Outline.Circle(.045f, 12).At(.36f, .22f) + Outline.Circle(.035f, 12).At(-.4f, .18f)
            + Outline.Circle(.04f, 12).At(.1f, -.44f);
    }

    private static Shape FallenLeaf(int colour)
    {
        // X and Y run from -1 to 1. The width narrows to both ends and more to the tip: .058 ×
        // 1.01 in the middle, about .0004 at Y 1. The 1.01 keeps the ends from shrinking to a
        // point. Z lifts the edges away from the doll.
        var blade = Hide.Sheet(colour, 2, 2, columns: 4, rows: 10).Warped(point => new(
            point.X * .058f * (1.01f - point.Y * point.Y) * (1 - point.Y * .3f), point.Y * .095f, -.012f * point.X * point.X));
        var vein = Deeper(colour, .75f);
        var ribs = Shape.Many(3, i =>
            Shape.Tube(vein, [new(0, i * .033f - .06f, 0), new(.036f - i * .003f, i * .033f - .03f, -.006f)], .0026f, sides: 4));
        var stalk = Shape.Tube(vein, [new(.01f, -.13f, -.01f), new(0, -.08f, 0), new(0, 0, 0), new(0, .07f, 0)], .0055f, .002f, sides: 5);
        // Works on the warped blade, .095 to either end: the plain colour up to about -.017, then
        // more yellow, to .67 at the tip.
        var face = blade.Coloured(point => Mix(colour, Sun, Math.Clamp(point.Y * 6 + .1f, 0, 1)));
        // A sheet has one visible side, so a copy turned inside out serves as the back.
        return (face + blade.InsideOut() + ribs.Paired() + stalk).Turned(0, 0, 35).At(0, 0, -.012f);
    }

    private static Shape Fluff() => Clay.Egg(0xE4E0EA, .052f, .03f, .042f).Lumpy(.02f, .042f).At(0, .018f).ToShape(600)
        + Shape.Tube(
            0xC5BFD2, [new(.05f, .02f, 0), new(.085f, .02f, -.02f), new(.08f, .015f, -.05f), new(.105f, .01f, -.065f)], .004f, sides: 5);

    /// <summary>A squashed wad with tooth marks and a little bubble.</summary>
    private static Shape ChewedGum()
    {
        const int Pink = 0xFF4FA0;
        var wad = Clay.Egg(Pink, .062f, .034f, .05f);
        // Moved out first and then turned about Y, so the lobes lie round the rim, at uneven
        // angles.
        foreach (var (degrees, size) in new[] { (10, .03f), (75, .02f), (125, .034f), (215, .026f) })
            wad = wad.Join(Clay.Egg(Pink, size, .016f, size).At(.052f, -.002f).Turned(0, degrees, 0), .014f);
        // Y points away from the doll here: the tooth marks are cut into the top, and the bubble
        // sits on it.
        return wad.Carve(Clay.Egg(Pink, .008f, .016f, .02f).At(-.034f, .036f, -.008f), .008f)
            .Carve(Clay.Egg(Pink, .008f, .016f, .02f).At(-.011f, .042f, -.014f), .008f)
            .Join(Clay.Ball(Lighter(Pink), .029f).At(.028f, .036f, .02f), .008f)
            .ToShape(700).Glossy();
    }

    /// <summary>A wet dollop that runs. A dark star would look like a hole.</summary>
    private static Shape Clod()
    {
        var mud = Clay.Egg(WetEarth, .078f, .052f, .026f).Join(Clay.Egg(WetEarth, .045f, .04f, .034f).At(-.022f, .028f), .012f)
            .Join(Clay.Egg(WetEarth, .032f, .03f, .026f).At(.04f, .026f), .012f);
        // Each run starts at -.02 and ends at its own depth, the middle one lowest at -.088. The
        // end is thicker than the start, like a drop.
        foreach (var (x, run) in new[] { (-.05f, .052f), (-.002f, .088f), (.046f, .064f) })
            mud = mud.Join(Clay.Rod(WetEarth, new(x, -.02f, 0), new(x, -run, -.002f), .013f, .017f), .01f);
        // Blends of 0 keep these two splashes as separate drops beside the dollop.
        return mud.Join(Clay.Ball(WetEarth, .014f).At(.09f, .055f), 0).Join(Clay.Ball(WetEarth, .011f).At(-.088f, .052f), 0).ToShape(900);
    }

    /// <summary>A spot for dirt. Objects there have their Y pointing out, so that they lie flat on the garbage tray.</summary>
    private readonly record struct Place(SceneObject Parent, Hide Hide, DollDirection Side, Spot Spot)
    {
        private Quaternion Rotation => Spot.Rotation * Rotations.FromEuler(-90, 0, 0);

        public SceneObject Add(string kind) =>
            Parent.Group($"{Side}{kind}").At(new Placement(Spot.Position, Rotation, Vector3.One)).Touchable(new Vector3(Reach)).Hidden();

        /// <summary>
        /// Draping gives the shape in the doll's space, but Add has already placed the object at
        /// the spot. Taking off the position and then the rotation cancels that placement, so the
        /// shape lands where it was draped. Both must use the same Rotation.
        /// </summary>
        public Shape Draped(Shape flat) =>
            Hide.Drape(flat, Spot).At(-Spot.Position).Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation)));
    }
}
