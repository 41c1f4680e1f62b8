using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A doll's zipped tummy: a lined hollow behind two flaps, which holds a music box and cotton.</summary>
/// <param name="Height">Where its middle is.</param>
public sealed record Pouch(float Height, int Colour, int Tape)
{
    public const int CottonCount = 3;

    private const float HalfWidth = .142f, HalfHeight = .158f;
    private const int Lining = 0x8FB8F5;
    private const int Teeth = 13;

    /// <summary>Where the music box sits in the doll.</summary>
    public Placement BoxPlace => Placement.At(0, Height - .02f, -.075f);

    public Clay Hollow =>
        Clay.Rod(Lining, new(0, 0, -.4f), new(0, 0, -.09f), HalfWidth - .008f).Scaled(1, HalfHeight / HalfWidth, 1).At(0, Height);

    /// <summary>Where a piece of cotton sits: round the music box, and before it.</summary>
    public Placement CottonPlace(int index) =>
        Placement.At(new Vector3(Points.Direction(30 + index * 120) * .074f + new Vector2(0, Height - .014f), -.138f))
            .Turned(0, 0, index * 70);

    /// <summary>The flaps with their zipper, from 0 (shut) to 1 (drawn aside). It has the same corners whatever the opening.</summary>
    public Shape Flaps(Hide hide, float open)
    {
        // Across runs from 0 at the zipper to 1 at the hem, and along from -1 at the bottom to 1 at the top.
        Vector3 On(float across, float along, float lift)
        {
            var (sin, cos) = float.SinCosPi(along * .49f);
            var x = float.Lerp(across, .86f + across * .14f, open) * HalfWidth * cos;
            return hide.At(x, Height + sin * HalfHeight).Lifted(lift).Position;
        }

        var flap = Hide.Sheet(Colour, 1, 2, columns: 5, rows: 14).Warped(point => On(point.X + .5f, point.Y, .004f));
        var tape = Hide.Sheet(Tape, .022f, 2, columns: 1, rows: 14)
            .Warped(point => On(0, point.Y, .008f) + Vector3.UnitX * (point.X + .011f));
        var teeth = Shape.Many(Teeth, i => Kept.Of(Tooth).At(On(0, float.AsinPi(i * 1.9f / (Teeth - 1) - .95f) * 2, .011f)));
        var pull = hide.At(0, Height + HalfHeight * float.Lerp(.8f, -.98f, open)).Lifted(.02f);
        return (flap + tape + teeth).Paired() + Kept.Of(Pull).On(pull);
    }

    /// <summary>The piping that hides the flaps' hem.</summary>
    public Shape Piping(Hide hide) => Shape.Tube(Tape, Rim(hide), .009f, sides: 6);

    /// <summary>The ring round the opening, on the doll, from the top round and back to it: where the piping lies.</summary>
    public Vector3[] Rim(Hide hide) =>
        [.. Points.Arc(default, 1, 90, 450, 24).Select(point =>
            hide.At(point.X * HalfWidth, Height + point.Y * HalfHeight).Lifted(.002f).Position)];

    /// <summary>Puts the old stuffing in, and the target for the new.</summary>
    public void Fill(SceneObject model, DollPartsShowManager parts)
    {
        var inside = parts._badCotton = model.Group("内芯").OnLayer(Layer.Default);
        parts._musicBox = inside.Part("旧音乐盒", Stuffing.OldMusicBox).At(BoxPlace).Touchable(new Vector3(.17f, .17f, .08f), enabled: false);
        for (var i = 0; i < CottonCount; i++)
        {
            var cotton = inside.Part("旧棉花", Stuffing.OldCotton, Materials.Plush()).At(CottonPlace(i));
            parts._badCottonList.Add(cotton.Touchable(new Vector3(.115f, .115f, .05f)));
        }

        // It stays on after the exchange, so it keeps clear of the stickers to either side.
        parts._putInHit = inside.Group("放入检测").At(0, Height, -.2f).Touchable(new Vector3(.29f, .36f, .04f)).Hidden();
    }

    private static Shape Tooth() => Shape.Egg(Brass, .012f, .0075f, .006f, 6).Metallic();

    private static Shape Pull() =>
        (Shape.Box(Brass, .032f, .03f, .018f) + Shape.Slab(Brass, Outline.Heart(.055f), .01f).At(0, -.032f, -.008f))
        .Reduced(400).Glossy();
}
