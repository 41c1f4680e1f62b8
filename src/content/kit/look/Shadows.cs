using Engine;
using SkiaSharp;

namespace Korvath.Content;

/// <summary>Soft shadows: a see-through card on the ground, under whatever stands there.</summary>
public static class Shadows
{
    const int Colour = 0x6B3A55;
    const int Pixels = 96;
    const float Lift = 0.003f;

    /// <summary>Adds an oval shadow at the object's origin, for things that move.</summary>
    public static SceneObject Shadow(this SceneObject parent, float width, float depth, float strength = 0.45f) =>
        Lay(parent, Textures.Glow, strength).At(0, Lift).Sized(width * 1.5f, 1, depth * 1.5f);

    /// <summary>Adds the shadow of a shape, darkest where it touches the ground. The shape must be a kept one.</summary>
    public static SceneObject Shadow(this SceneObject parent, Shape of, float strength = 0.5f)
    {
        float side = of.Bounds.Longest * 1.7f;
        var centre = of.Bounds.Centre with { Y = of.Bounds.Min.Y };
        return Lay(parent, Kept.Of(of, () => Footprint(of, centre, side)), strength).At(centre + new Vector3(0, Lift, 0)).Sized(side);
    }

    /// <summary>Adds the shadow that a shape hung against z = 0 throws on the wall. The shape must be a kept one.</summary>
    public static SceneObject WallShadow(this SceneObject parent, Shape of, float strength = 0.22f)
    {
        var hanger = parent.Group("wall shadow").Turned(-90, 0, 0);
        hanger.Shadow(Kept.Of(of, of.Lying), strength);
        return hanger;
    }

    static SceneObject Lay(SceneObject parent, Texture picture, float strength)
    {
        var material = Materials.Sprite(picture, Colour, strength);

        // Before other see-through things, which all lie above the ground.
        material.Queue--;
        return parent.Part("shadow", () => Shape.Card(1, 1).Lying(), material);
    }

    static Texture Footprint(Shape shape, Vector3 centre, float side) => Textures.Draw(Pixels, Pixels, sketch =>
    {
        Vector3[] corners = [.. shape.Indices.Select(index => (shape.Vertices[index].Position - centre) / side * Pixels)];
        Cast(sketch.Canvas, corners, blur: 3.5f, alpha: 0.6f);
        Cast(sketch.Canvas, corners.Chunk(3).Where(t => t.Max(corner => corner.Y) < 4).SelectMany(t => t), blur: 1.5f, alpha: 0.8f);
    });

    static void Cast(SKCanvas canvas, IEnumerable<Vector3> corners, float blur, float alpha)
    {
        SKPoint[] points = [.. corners.Select(corner => new SKPoint(corner.X + corner.Y * 0.2f, corner.Z - corner.Y * 0.06f))];
        using var haze = SKImageFilter.CreateBlur(blur, blur);
        using var layer = new SKPaint { ImageFilter = haze, Color = Sketch.Ink(Palette.White, alpha) };
        using var white = new SKPaint { Color = SKColors.White };
        canvas.SaveLayer(layer);
        if (points.Length > 0)
            canvas.DrawVertices(SKVertexMode.Triangles, points, null, white);
        canvas.Restore();
    }
}
