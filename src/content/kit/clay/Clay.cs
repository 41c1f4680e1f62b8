using System.Runtime.CompilerServices;
using Engine;

namespace Korvath.Content;

/// <summary>A soft solid, given by its signed distance, that blends into others as stuffing would. It never changes.</summary>
public sealed partial class Clay(Func<Vector3, float> distance, Func<Vector3, int> colour, Box3 bounds) : Placeable<Clay>
{
    /// <summary>How far a point lies outside the surface; negative inside.</summary>
    public readonly Func<Vector3, float> Distance = distance;

    public readonly Func<Vector3, int> Colour = colour;

    public override Box3 Bounds { get; } = bounds;

    /// <summary>Soft tints laid over the colour: takes a point and the colour so far.</summary>
    internal Func<Vector3, Vector3, Vector3> Wash { get; private init; } = (_, rgb) => rgb;

    public override Clay Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var back);
        var scale = MathF.Min(
            matrix.X.AsVector3().Length(), MathF.Min(matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length()));
        return new(
            [MethodImpl(Hot.Path)] (p) => Distance(Vector3.Transform(p, back)) * scale,
            [MethodImpl(Hot.Path)] (p) => Colour(Vector3.Transform(p, back)),
            Bounds.Transformed(matrix))
        {
            Wash = [MethodImpl(Hot.Path)] (p, rgb) => Wash(Vector3.Transform(p, back), rgb),
        };
    }

    /// <summary>The solid together with its mirror image.</summary>
    public Clay Paired() => Join(Mirrored(), 0);

    /// <summary>Joins two solids with a fillet <paramref name="blend"/> wide. Their colours meet in a clean seam.</summary>
    public Clay Join(Clay other, float blend = 0.03f)
    {
        Vector3 min = other.Bounds.Min, max = other.Bounds.Max;
        return new(
            [MethodImpl(Hot.Path)] (p) =>
            {
                float own = Distance(p), atLeast = Vector3.Distance(p, Vector3.ClampNative(p, min, max));
                return atLeast > 0 && atLeast > own + blend ? own : Blend(own, other.Distance(p), blend);
            },
            [MethodImpl(Hot.Path)] (p) => Distance(p) <= other.Distance(p) ? Colour(p) : other.Colour(p),
            Bounds.With(other.Bounds).Grown(blend / 8))
        {
            Wash = [MethodImpl(Hot.Path)] (p, rgb) => other.Wash(p, Wash(p, rgb)),
        };
    }

    /// <summary>Scoops a hollow out. With <paramref name="lined"/> the hollow takes the scoop's colour: ears, mouths.</summary>
    public Clay Carve(Clay scoop, float blend = 0.015f, bool lined = false) => new(
        [MethodImpl(Hot.Path)] (p) => -Blend(-Distance(p), scoop.Distance(p), blend),
        lined ? p => -scoop.Distance(p) > Distance(p) ? scoop.Colour(p) : Colour(p) : Colour,
        Bounds)
    {
        Wash = Wash,
    };

    /// <summary>Keeps only what lies inside <paramref name="region"/>.</summary>
    public Clay Within(Clay region, float blend = 0.01f) => new(
        [MethodImpl(Hot.Path)] (p) => -Blend(-Distance(p), -region.Distance(p), blend),
        Colour,
        new(Vector3.Max(Bounds.Min, region.Bounds.Min), Vector3.Min(Bounds.Max, region.Bounds.Max)))
    {
        Wash = Wash,
    };

    /// <summary>Fatter all round. A grown body, cut to a region and recoloured, is a garment that fits.</summary>
    public Clay Grown(float margin) => new(p => Distance(p) - margin, Colour, Bounds.Grown(MathF.Max(margin, 0))) { Wash = Wash };

    /// <summary>Covered in round puffs about <paramref name="size"/> across that stand this high: wool, mud, cotton.</summary>
    public Clay Lumpy(float height, float size)
    {
        var radius = size * 0.62f;
        Vector3[] puffs = [.. SpotsApart(size * 0.8f).Select(spot => spot.Lifted(MathF.Min(height, radius) - radius).Position)];
        return new(
            [MethodImpl(Hot.Path)] (p) =>
            {
                var distance = Distance(p);
                if (distance > 2 * size || distance < -size)
                    return distance - height;
                foreach (var puff in puffs)
                    distance = Blend(distance, Vector3.Distance(p, puff) - radius, size * 0.12f);
                return distance;
            },
            Colour,
            Bounds.Grown(height))
        {
            Wash = Wash,
        };
    }

    public Clay Coloured(int colour) => new(Distance, _ => colour, Bounds);

    /// <summary>Colours by position, with a clean seam wherever the answer changes: stripes, checks. Not for gradients.</summary>
    public Clay Coloured(Func<Vector3, int> colourAt) => new(Distance, colourAt, Bounds) { Wash = Wash };

    /// <summary>Gives the colour of <paramref name="patch"/> to the surface inside it, with a clean edge.</summary>
    public Clay Dye(Clay patch) => Coloured([MethodImpl(Hot.Path)] (p) => patch.Distance(p) < 0 ? patch.Colour(p) : Colour(p));

    /// <summary>Like <see cref="Dye"/>, but fading out over <paramref name="softness"/>: cheeks, tips of ears.</summary>
    public Clay Blush(Clay patch, float softness = 0.05f) => new(Distance, Colour, Bounds)
    {
        Wash = [MethodImpl(Hot.Path)] (p, rgb) =>
        {
            var t = Math.Clamp(0.5f - patch.Distance(p) / softness, 0, 1);
            return t == 0 ? Wash(p, rgb) : Vector3.Lerp(Wash(p, rgb), Palette.Rgb(patch.Colour(p)), t * t * (3 - 2 * t));
        },
    };

    /// <summary>
    /// Turns the clay into about this many triangles, with its creases darkened, also those it makes with <paramref name="beside"/>.
    /// Details thinner than a fortieth of its size may be lost: make them as shapes and add them.
    /// </summary>
    public Shape ToShape(int triangles = 6000, Clay? beside = null) =>
        new ClayMesher(this, triangles).Mesh(beside is null ? this : Join(beside, 0)).Reduced(triangles);

    /// <summary>Spots scattered all over the surface, no two closer than <paramref name="spacing"/>. Always the same ones.</summary>
    public List<Spot> SpotsApart(float spacing)
    {
        var candidates = new ClayMesher(this, 1500).Mesh(this).Vertices;
        new Random(1).Shuffle(candidates);
        List<Spot> spots = [];
        foreach (var vertex in candidates)
        {
            if (spots.TrueForAll(spot => Vector3.Distance(spot.Position, vertex.Position) >= spacing))
                spots.Add(new(vertex.Position, vertex.Normal));
        }
        return spots;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Blend(float a, float b, float width)
    {
        float overlap = width - MathF.Abs(a - b), nearer = a < b ? a : b;
        return overlap > 0 ? nearer - overlap * overlap / (4 * width) : nearer;
    }
}
