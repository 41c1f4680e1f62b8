using Engine;
using SkiaSharp;

namespace Korvath.Content;

/// <summary>Soft shadows: a see-through card on the ground, under whatever stands there.</summary>
public static class Shadows
{
    internal const string PartName = "shadow";

    private const int Colour = 0x6B3A55;
    private const int PixelsAcross = 60;
    private const float Lift = 0.003f;

    // As a shape is laid on its back, so that what hangs on a wall stands on the ground it throws its shadow on.
    private static readonly Matrix4x4 Lying = Matrix4x4.CreateFromYawPitchRoll(0, float.DegreesToRadians(90), 0);

    /// <summary>Adds an oval shadow at the object's origin, for things that move.</summary>
    public static SceneObject Shadow(this SceneObject parent, float width, float depth, float strength = 0.45f) =>
        Lay(parent, Textures.Glow, strength).At(0, Lift).Sized(width * 1.5f, 1, depth * 1.5f);

    /// <summary>Adds the shadow of a shape, darkest where it touches the ground. The shape must be a kept one.</summary>
    public static SceneObject Shadow(this SceneObject parent, Shape of, float strength = 0.5f) =>
        Footprint(parent, of, Matrix4x4.Identity, lean: new(0.2f, -0.06f), strength);

    /// <summary>Adds the shadow that a shape hung against z = 0 throws on the wall. The shape must be a kept one.</summary>
    public static SceneObject WallShadow(this SceneObject parent, Shape of, float strength = 0.3f)
    {
        var hanger = parent.Group("wall shadow").Turned(-90, 0, 0);
        Footprint(hanger, of, Lying, lean: new(0.25f, -0.45f), strength);
        return hanger;
    }

    private static SceneObject Lay(SceneObject parent, Texture picture, float strength)
    {
        var material = Materials.Sprite(picture, Colour, strength);

        // Before other see-through things, which all lie above the ground.
        material.Queue--;
        return parent.Part(PartName, () => Shape.Card(1, 1).Lying(), material);
    }

    /// <summary>
    /// A point's shadow falls <paramref name="lean"/> away from it, in X and Z, for each unit of its height, once the shape is turned
    /// as it stands to what it falls on.
    /// </summary>
    private static SceneObject Footprint(SceneObject parent, Shape shape, Matrix4x4 turn, Vector2 lean, float strength)
    {
        var bounds = shape.Bounds.Transformed(turn);
        var (size, foot) = (bounds.Size, bounds.Centre with { Y = bounds.Min.Y });
        var spread = new Vector2(size.X, size.Z) + Vector2.Abs(lean) * size.Y + new Vector2(bounds.Longest * 0.3f);
        var middle = foot + new Vector3(lean.X, 0, lean.Y) * size.Y / 2;
        var pixelsPerUnit = PixelsAcross / bounds.Longest;
        var picture = Kept.Of((shape, lean), () => Textures.Draw((int)(spread.X * pixelsPerUnit), (int)(spread.Y * pixelsPerUnit), sketch =>
        {
            var (positions, corners) = shape.Triangles();
            Vector3[] places = [.. positions.Select(position => (Vector3.Transform(position, turn) - middle) * pixelsPerUnit)];
            SKPoint[] cast = [.. places.Select(place => new SKPoint(place.X + place.Y * lean.X, place.Z + place.Y * lean.Y))];
            var touching = corners.Chunk(3).Where(triangle => Array.TrueForAll(triangle, corner => places[corner].Y < 4));
            Blot(sketch.Canvas, [.. corners.Select(corner => cast[corner])], blur: 3, alpha: 0.6f);
            Blot(sketch.Canvas, [.. touching.SelectMany(triangle => triangle).Select(corner => cast[corner])], blur: 1.4f, alpha: 0.85f);
        }));
        return Lay(parent, picture, strength).At(middle + new Vector3(0, Lift, 0)).Sized(spread.X, 1, spread.Y);
    }

    private static void Blot(SKCanvas canvas, SKPoint[] points, float blur, float alpha)
    {
        using var haze = SKImageFilter.CreateBlur(blur, blur);
        using var layer = new SKPaint { ImageFilter = haze, Color = Sketch.Ink(Palette.White, alpha) };
        using var white = new SKPaint { Color = SKColors.White };
        canvas.SaveLayer(layer);
        if (points.Length > 0)
            canvas.DrawVertices(SKVertexMode.Triangles, points, null, white);
        canvas.Restore();
    }
}
