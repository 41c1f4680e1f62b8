/*
 * Draws a template into a 256-pixel square on the processor, with its own depth buffer. The first
 * read of Pixels finds the template and calls Draw, which gathers coloured, lit corners from
 * CornersOf, fits them to the square and passes them to Fill three at a time. The corners come in
 * triangle order, and that grouping must survive each step. The result is kept in _drawn.
 */
using Engine;

namespace Korvath.Content;

/// <summary>
/// A small picture of a template's solid parts, so that a toy's picture always matches the toy. It is drawn when its pixels are first
/// asked for, which may be in the middle of a frame, so it does without the renderer.
/// </summary>
public sealed class Portrait(string templatePath) : Texture(Side, Side)
{
    private const int Side = 256;

    private static readonly Quaternion View = Rotations.FromEuler(-12, 0, 0) * Rotations.FromEuler(0, 18, 0);
    /// <summary>
    /// Of unit length, so its dot product with a unit normal stays within -1 to 1. Negative Z
    /// points to the viewer, since smaller depths win in Fill.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-.4f, .6f, -.7f));

    private byte[]? _drawn;

    /// <summary>
    /// Drawn once; later changes to the template do not show. Callers receive the same array.
    /// </summary>
    public override byte[] Pixels => _drawn ??= Draw(Templates.Find(templatePath));

    private static byte[] Draw(SceneObject? model)
    {
        // A toy has a hundred thousand corners or more, and they are wanted only while it is drawn.
        using RentedList<Corner> corners = new(65536);
        foreach (var corner in model?.GetAllInTree<MeshVisual>().Where(visual => visual.Enabled).SelectMany(CornersOf) ?? [])
            corners.Add(corner);
        // A missing template, or one with nothing solid and enabled, gets a star. Returning here
        // also keeps the box below from being made of its extreme starting values.
        if (corners.Count == 0)
            return Textures.Sticker(Icons.Star, Palette.Sun, Side).Pixels;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in corners.AsSpan())
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        var box = new Box3(min, max);
        // The longer side takes nine tenths, about 230 pixels, which leaves some 13 free at either
        // end. This margin also keeps Fill's pixel indices inside the picture.
        var scale = Side * .9f / MathF.Max(box.Size.X, box.Size.Y);
        var (picture, depths) = (new Texture(Side, Side), new float[Side * Side]);
        Array.Fill(depths, float.PositiveInfinity);
        for (var i = 0; i + 2 < corners.Count; i += 3)
            Fill(picture, depths, Framed(corners[i]), Framed(corners[i + 1]), Framed(corners[i + 2]));
        return picture.Pixels;

        Corner Framed(Corner corner) => corner with { Position = (corner.Position - box.Centre) * scale + new Vector3(Side / 2f) };
    }

    private static IEnumerable<Corner> CornersOf(MeshVisual visual)
    {
        if (visual.Mesh is not { } mesh)
            yield break;
        // Sections beyond the last material are left out.
        for (var section = 0; section < Math.Min(mesh.SectionCount, visual.Materials.Length); section++)
        {
            var material = visual.Materials[section];
            // Blended sections are skipped whole, which keeps the corners in threes; Fill writes
            // opaque pixels and could not mix them.
            if (material.Blend != Blend.None)
                continue;
            for (var corner = 0; corner < mesh.CornersOf(section).Length; corner++)
            {
                var i = mesh.CornersOf(section)[corner];
                var normal = View.Turn(visual.Owner.Rotation.Turn(mesh.NormalAt(i)));
                var colour = mesh.ColorAt(i) * material.Color;
                if (material.Texture is { } texture and not RenderTexture && !mesh.ArrayOf(VertexPart.Uv0).IsEmpty)
                    colour *= Sample(texture, mesh.UvAt(0, i));
                // Brightness runs from .55 facing away from the light to 1.05 facing it, so no
                // side goes black.
                var light = .8f + .25f * Vector3.Dot(normal, ToLight);
                yield return new(View.Turn(visual.Owner.ToWorld(mesh.Positions[i])), colour.ToVector().AsVector3() * light);
            }
        }
    }

    /// <summary>
    /// Coordinates wrap: a u of -.25 or 1.75 both read at .75, which is pixel 192 of 256.
    /// </summary>
    private static Color Sample(Texture texture, Vector2 uv) =>
        texture.GetPixel((int)((uv.X - MathF.Floor(uv.X)) * texture.Width), (int)((uv.Y - MathF.Floor(uv.Y)) * texture.Height));

    private static void Fill(Texture picture, float[] depths, Corner a, Corner b, Corner c)
    {
        var box = Box3.Around([a.Position, b.Position, c.Position]);
        // Signed, so dividing by it makes the shares positive inside a triangle of either winding.
        // Faces turned away are drawn too, and depth decides what shows.
        var area = Span(a, b, c.Position.XY());
        for (var y = (int)box.Min.Y; y <= box.Max.Y; y++)
        {
            for (var x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                var pixel = new Vector2(x + .5f, y + .5f);
                // Each corner's weight at the pixel's centre. For (0, 0), (4, 0), (0, 4) and the
                // pixel centre (.5, .5) the spans 12, 2 and 2 over 16 give .75, .125 and .125.
                var share = new Vector3(Span(b, c, pixel), Span(c, a, pixel), Span(a, b, pixel)) / area;
                var depth = Vector3.Dot(share, new(a.Position.Z, b.Position.Z, c.Position.Z));
                // Written so that NaN fails: a triangle of zero area, whose shares are NaN or
                // infinite, draws nothing. At equal depth the earlier triangle stays.
                if (share is not { X: >= 0, Y: >= 0, Z: >= 0 } || !(depth < depths[y * Side + x]))
                    continue;
                depths[y * Side + x] = depth;
                picture.SetPixel(x, y, Color.FromVector(new(a.Colour * share.X + b.Colour * share.Y + c.Colour * share.Z, 1)));
            }
        }
    }

    /// <summary>Twice the signed area between an edge and a point.</summary>
    private static float Span(Corner from, Corner to, Vector2 point) =>
        Vector2.Cross((to.Position - from.Position).XY(), point - from.Position.XY());

    private readonly record struct Corner(Vector3 Position, Vector3 Colour);
}
