using static Engine.Palette;

namespace Korvath.Content;

/// <summary>Things that several wooden toys are made of.</summary>
internal static class Woodwork
{
    /// <summary>A fat wheel that faces -Z.</summary>
    public static Shape Wheel(int colour, float radius) => Shape.Drum(colour, radius, .065f, .028f).Facing();

    /// <summary>The hub of a <see cref="Wheel"/>.</summary>
    public static Shape Hub(int colour, float radius) => Shape.Slab(colour, Outline.Flower(radius * .72f, 6), .08f, .006f);

    /// <summary>A raised ornament that faces -Z.</summary>
    public static Shape Badge(int colour, Outline figure) => Shape.Slab(colour, figure, .016f, .005f);

    /// <summary>Eyes, cheeks and nothing more, on the front of a head.</summary>
    public static Shape Face(Shape head, float apart, float y, float eye)
    {
        var cheek = CheekOf(apart, y, eye);
        return Features.Eyes(head, apart, y, eye) + Cheek(eye).On(head.Front(cheek.At.X, cheek.At.Y)).Paired();
    }

    /// <summary>The tears and brows of a <see cref="Face"/>.</summary>
    public static Shape Tearful(Shape head, float apart, float y, float eye) => Mood.Tearful(head, apart, y, eye, CheekOf(apart, y, eye));

    private static Mood.Cheek CheekOf(float apart, float y, float eye) => CheekAt(new(apart + eye * 1.3f, y - eye * 2), eye);

    public static Shape Cheek(float radius) => Shape.Egg(Rose, radius * 1.1f, radius * .75f, radius * .25f, 12).Plush();

    /// <summary>Where a <see cref="Cheek"/> of this size, here on a face, leaves its pink.</summary>
    public static Mood.Cheek CheekAt(Vector2 at, float radius) => new(at, new Vector2(1.1f, .75f) * radius);

    /// <summary>A thin coat of a region's colour, where the region meets a surface.</summary>
    public static Shape Patch(this Shape surface, Clay region) =>
        surface.Dyed(region).Where(point => region.Distance(point) < 0).Swollen(.004f);

    public static Shape Swollen(this Shape shape, float margin) =>
        shape.Select(vertex => vertex with { Position = vertex.Position + vertex.Normal * margin });

    /// <summary>The shape, and its mirror image front for back.</summary>
    public static Shape BothSides(this Shape shape) => shape + shape.Scaled(1, 1, -1);

    /// <summary>Where a spot lies once the thing that it is on has been placed.</summary>
    public static Spot In(this Spot spot, Placement place) =>
        new(place.Carry(spot.Position), Vector3.Transform(spot.Normal, place.Rotation));

    public static Shape At(this Shape shape, Placement place) => shape.Transformed(
        Matrix4x4.CreateScale(place.Scale) * Matrix4x4.CreateFromQuaternion(place.Rotation) * Matrix4x4.CreateTranslation(place.Position));
}
