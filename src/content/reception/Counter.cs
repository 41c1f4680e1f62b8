using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A round lift in the desk, which is also the booth's turntable. Its origin is the middle of its top.</summary>
public sealed record Counter(SceneObject Lift, SceneObject Shadow)
{
    public const float Radius = .62f;

    /// <summary>The rules sink a counter to just below its parent's origin, so this is how tall a toy can be and still vanish.</summary>
    private const float Travel = 1.13f;

    public static Vector3 Top(Side side) => new((int)side * .96f, ReceptionDesk.Height + .075f, 0);

    public static Counter AddTo(SceneObject parent, Side side)
    {
        var (name, colour) = side == Side.Left ? ("左升降台", Grape) : ("右升降台", Teal);
        var lift = parent.Group($"{side} shaft").At(Top(side) - new Vector3(0, Travel, 0))
            .Part(name, Kept.Of(colour, () => Plate(colour))).At(0, Travel).Touchable(size: new(1.3f, 1.3f, 1.1f), new(0, .55f, 0));
        var shadow = parent.Group($"{side} shadow").At(Top(side));
        shadow.Shadow(.84f, .7f, strength: .35f).With<CounterShadow>(blot => blot.Lift = lift);
        return new(lift, shadow);
    }

    private static Shape Plate(int colour) =>
        Shape.Drum(colour, Radius, .13f, .035f, 44).At(0, -.07f)
        + Shape.Flat(Lighter(colour, .8f), Outline.Circle(Radius - .11f) + Outline.Circle(.072f, 14).At(Radius - .13f, 0).Around(22))
            .Lying().At(0, -.002f)
        + Shape.Flat(Butter, Outline.Circle(.016f, 10)).Bright().At(0, -.058f, -Radius - .002f).AroundY(20)
        + Shape.Drum(Steel, .16f, 1.2f, sides: 14).At(0, -.72f).Metallic();
}
