using Engine;

namespace Korvath.Content;

// The hard solids. Each is centred on the origin, round ones stand along Y, and flat ones face -Z.
public sealed partial class Shape
{
    public static Shape Ball(int colour, float radius, int sides = 20) => Egg(colour, radius, radius, radius, sides);

    /// <summary>An ellipsoid with these three radii.</summary>
    public static Shape Egg(int colour, float x, float y, float z, int sides = 20) =>
        Lathe(colour, Points.Arc(default, 1, -90, 90, Math.Max(sides / 2, 5)), sides: sides).Scaled(x, y, z);

    /// <summary>The upper half of a ball, closed underneath at y = 0.</summary>
    public static Shape Dome(int colour, float radius, float height, int sides = 24) =>
        Lathe(colour, [default, .. Points.Arc(default, 1, 0, 90, 7)], sides: sides).Scaled(radius, height, radius);

    /// <summary>A cylinder with rounded rims.</summary>
    public static Shape Drum(int colour, float radius, float height, float? round = null, int sides = 24) =>
        Cone(colour, radius, radius, height, round, sides);

    /// <summary>A cylinder whose radius changes from bottom to top.</summary>
    public static Shape Cone(int colour, float bottom, float top, float height, float? round = null, int sides = 24)
    {
        var half = height / 2;
        var rim = round ?? MathF.Min(MathF.Max(bottom, top), height) * 0.25f;
        return Lathe(colour, [new(0, -half), new(bottom, -half), new(top, half), new(0, half)], rim, sides);
    }

    /// <summary>A torus that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Shape Ring(int colour, float radius, float thickness, int sides = 28) =>
        Lathe(colour, Points.Arc(new(radius, 0), thickness, 0, 360, 10), sides: sides);

    /// <summary>A straight rod with round ends, which may taper.</summary>
    public static Shape Rod(int colour, Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Tube(colour, [from, to], radius, endRadius);

    /// <summary>A smooth tube with round ends through the points: wires, handles, tails, smiles.</summary>
    public static Shape Tube(int colour, IReadOnlyList<Vector3> through, float radius, float? endRadius = null, int sides = 10) =>
        Sweeps.Tube(colour, Points.Through(through), along => float.Lerp(radius, endRadius ?? radius, along), sides);

    /// <summary>
    /// Spins a profile of (radius, y) points about Y, its corners rounded by <paramref name="round"/>.
    /// Go from the bottom to the top, and start and end at radius 0 for a closed solid.
    /// </summary>
    public static Shape Lathe(int colour, IReadOnlyList<Vector2> profile, float round = 0, int sides = 24) =>
        Sweeps.Lathe(colour, profile, round, sides);

    /// <summary>An outline given thickness along Z, with rounded edges. A picture on it fills the outline's bounds.</summary>
    public static Shape Slab(int colour, Outline outline, float depth, float? bevel = null)
    {
        var wanted = MathF.Min(bevel ?? MathF.Min(depth * 0.3f, outline.Girth * 0.2f), depth / 2);
        return Sweeps.Extrude(colour, outline, depth, Inset.Safe(outline.Loops, wanted));
    }

    /// <summary>An outline with no thickness, seen from the front only.</summary>
    public static Shape Flat(int colour, Outline outline) => Sweeps.Fill(colour, outline);

    /// <summary>A rectangle for a picture, seen from the front only.</summary>
    public static Shape Card(float width, float height, int colour = Palette.White) => Flat(colour, Outline.Rectangle(width, height, 0));

    /// <summary>A box of this full size with rounded edges. Each face shows the whole of a picture.</summary>
    public static Shape Box(int colour, float width, float height, float depth, float? round = null)
    {
        var thinnest = MathF.Min(width, MathF.Min(height, depth));
        return RoundedBox.Make(colour, new(width, height, depth), Math.Clamp(round ?? thinnest * 0.25f, thinnest / 200, thinnest / 2));
    }
}
