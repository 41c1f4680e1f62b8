/*
 * Puts the title's street together and says from where to look at a house. AddTo makes the group
 * and runs the Pieces on it, while ViewOf gives the camera's placement for a house. Both rest on
 * PlaceOf, so a house and its view stay in line when HouseSpacing changes. The ground is y = 0 and
 * the viewer is towards negative z. Lawn and Garden are still, and the two toys rock by a clip of
 * their own.
 */
using Engine;
using static Engine.Palette;
using static Korvath.Main.MainManager;

namespace Korvath.Content;

/// <summary>The street behind the title: three houses on a lawn, and toys waiting outside. The houses' fronts are at z = 0.</summary>
internal static class Street
{
    /// <summary>How far the camera looks down, in degrees.</summary>
    private const float Pitch = 14;

    private const float HouseSpacing = 4.85f;

    public static Placement ViewOf(GameType house)
    {
        var middle = new Vector3(PlaceOf(house), house == GameType.Korvath ? 1.72f : 1.5f, 0);
        // Slid comes after Turned, so the camera backs away along its tilted line of sight: 20
        // back at 14 degrees is about 4.8 up and 19.4 towards the viewer.
        return Placement.At(middle).Turned(Pitch, 0, 0).Slid(0, 0, -20);
    }

    /// <summary>Each adds one thing to the street. They share nothing, so they can be rehearsed side by side.</summary>
    public static IReadOnlyList<Action<SceneObject>> Pieces { get; } =
    [
        street => Skyline.AddTo(street.Group("skyline").At(ViewOf(GameType.Korvath).Slid(0, 0, 30))),
        street => street.Part("lawn", Lawn, Materials.Unlit()),
        street => street.Part("garden", Garden, Materials.Matte()),
        street => RepairHouse.AddTo(street),
        street => Neighbours.AddSingingHouse(street).At(PlaceOf(GameType.Wirrel), 0, .9f).Turned(0, -12, 0),
        street => Neighbours.AddBakery(street).At(PlaceOf(GameType.Brossa), 0, .9f).Turned(0, 12, 0),
        street => AddToy(street, ShowcaseToys.Bear, Materials.Plush(), rocksIn: 2.4f).At(-2.95f, 0, -6.4f).Turned(0, -16, 0).Sized(2.1f),
        street => AddToy(street, ShowcaseToys.Train, Materials.Plastic(), rocksIn: 1.2f).At(3.05f, 0, -6.2f).Turned(0, -16, 0).Sized(2.5f),
    ];

    public static void AddTo(SceneObject root)
    {
        var street = root.Group("street");
        foreach (var add in Pieces)
            add(street);
    }

    /// <summary>
    /// Rests on the numeric order of GameType: Korvath is at 0, and a member one below it stands at
    /// -4.85. Reordering the members would move the houses and their views.
    /// </summary>
    private static float PlaceOf(GameType house) => (house - GameType.Korvath) * HouseSpacing;

    private static SceneObject AddToy(SceneObject street, Func<Shape> recipe, Material material, float rocksIn)
    {
        // The group takes the caller's place and size, and the clip moves only "body" inside it,
        // so the shadow lies still while the toy rocks.
        var toy = street.Group("toy");
        toy.Part("body", recipe, material);
        toy.Shadow(Kept.Of(recipe));
        toy.Animate(Clip.Loop("rock", rocksIn).Turn("body", z: [-2.5f, 2.5f]).Scale("body", y: [1, 1.03f, 1, 1.03f]));
        return toy;
    }

    /// <summary>Drawn upright, with the far edge at the top, and then laid down.</summary>
    private static Shape Lawn()
    {
        // The card spans y from -9.5 to 3.5, so the mix runs from 0 at the near edge to 1 at the
        // far one.
        var grass = Shape.Card(22, 13).At(0, -3).Coloured(point => Mix(0x8FD65C, 0xBDE87A, (point.Y + 9.5f) / 13));
        var lane = Outline.Line(1.5f, [new(-11, -1), new(-5, -1.3f), new(0, -1.6f), new(5, -1.3f), new(11, -1)], smooth: true);
        // Only the right half is drawn, then mirrored. It widens from .9 to 2.1 towards the
        // viewer.
        var path = Outline.Blob(new(0, 0), new(.9f, -1), new(1.2f, -4), new(2.1f, -9), new(0, -11)).Paired();
        // Lane and path are merged before the border is grown, or the border would cut across
        // their junction.
        var paving = lane + path;
        // Steps towards the viewer become height once laid down. The last shift leaves the paving
        // at -.012, under the feet and shadows of what stands on the street.
        return (grass + Shape.Flat(Maple, paving.Grown(.14f)).At(0, 0, -.004f) + Shape.Flat(Cream, paving).At(0, 0, -.008f))
            .Lying().At(0, -.02f);
    }

    private static Shape Garden()
    {
        var picket = Shape.Flat(White, Outline.Rectangle(.2f, .8f, .1f)).At(0, .36f);
        var fence = picket.Row(6, new(.32f, 0, 0)) + Shape.Card(2, .1f).At(0, .42f, .05f);
        (float X, float Z)[] beds =
            [(-6.2f, -3.4f), (-5.5f, -6.9f), (-4.7f, -4.4f), (-6.1f, -7.6f), (-4.3f, -7.7f), (-1.85f, -3.6f),
             (6.1f, -3.6f), (5.6f, -7.4f), (4.95f, -4.6f), (6.25f, -6.4f), (4.5f, -7.8f), (1.8f, -3.4f)];
        var greenery = Bush().At(2.55f, 0, -.1f) + Bush().Scaled(1.2f).At(6.5f, 0, -.1f) + Tree().At(8.3f, 0, 2.6f);
        // The fence and greenery are mirrored, but the beds are listed for both sides, so the
        // flowers are not symmetrical. Colours repeat in threes by index.
        return (fence.At(3, 0, 1.9f) + greenery).Paired()
            + Shape.Many(beds.Length, i => Flower(i % 3 == 0 ? White : i % 3 == 1 ? Pink : Coral).At(beds[i].X, 0, beds[i].Z));
    }

    private static Shape Bush() => Shape.Ball(Leaf, .36f, 16).At(0, .28f)
        + Shape.Ball(Mix(Leaf, Lime, .4f), .26f, 14).At(.33f, .18f, -.08f).Paired()
        + Shape.Ball(Coral, .05f, 8).At(.14f, .42f, -.3f) + Shape.Ball(Coral, .05f, 8).At(-.3f, .27f, -.32f);

    /// <summary>
    /// The crown's lowest point is 1.35, below the trunk's top at 1.6, so the two join.
    /// </summary>
    private static Shape Tree() => Shape.Cone(Walnut, .2f, .13f, 1.6f, sides: 12).Standing() + Shape.Ball(Leaf, .95f, 32).At(0, 2.3f)
        + Shape.Ball(Mix(Leaf, Lime, .4f), .65f, 24).At(.7f, 1.8f, -.3f).Paired();

    /// <summary>
    /// A leaf is moved out by its half length first, so that the 30 degree turn pivots on the end
    /// at the stem.
    /// </summary>
    private static Shape Flower(int colour) => Shape.Card(.04f, .3f, Leaf).At(0, .15f)
        + Shape.Flat(Leaf, Outline.Oval(.09f, .04f).At(.09f, 0).Turned(30).At(0, .06f).Paired())
        + (Shape.Flat(colour, Outline.Flower(.17f)) + Shape.Ball(Sun, .06f, 10)).At(0, .36f, -.04f);
}
