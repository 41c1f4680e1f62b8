using Engine;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>A round lift in the desk, which is also the booth's turntable. Its origin is the middle of its top.</summary>
public sealed record Counter(SceneObject Lift, SceneObject Shadow)
{
    public const float Radius = .5f;

    public static Vector3 Top(Side side) => new((int)side * .98f, ReceptionDesk.Height + .075f, 0);

    public static Counter AddTo(SceneObject parent, Side side)
    {
        var (name, colour) = side == Side.Left ? ("左升降台", Grape) : ("右升降台", Teal);
        var lift = parent.Part(name, Kept.Of(colour, () => Plate(colour))).At(Top(side)).Touchable(size: new(1.2f, 1.05f, 1), new(0, .42f, 0));
        var shadow = parent.Group($"{side} shadow").At(Top(side));
        shadow.Shadow(.66f, .56f, strength: .3f);
        return new(lift, shadow);
    }

    static Shape Plate(int colour) =>
        Shape.Drum(colour, Radius, .13f, .035f, 44).At(0, -.07f)
        + Shape.Flat(Cream, Outline.Flower(Radius - .04f, 18)).Lying().At(0, -.002f)
        + Shape.Ball(Butter, .018f, 8).Bright().At(0, -.05f, -Radius + .002f).AroundY(20)
        + Shape.Drum(Steel, .16f, 1.2f, sides: 14).At(0, -.72f).Metallic();
}
