using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>What a child chooses from at the end of a machine's repair: whole new bodies, or patterns for the old one.</summary>
public static class Choices
{
    private const int Faded = 0xE6B98E;

    /// <summary>Adds hidden variants of a piece to a holder, each named by its index.</summary>
    public static SceneObject WithVariants(this SceneObject holder, IEnumerable<Shape> shapes, Func<int, string> name)
    {
        foreach (var (i, shape) in shapes.Index())
            holder.Part(name(i), shape).Hidden();
        return holder;
    }

    /// <summary>Adds chooser items that travel with the toy unseen, named by a prefix and their index.</summary>
    public static List<SceneObject> Items(
        this SceneObject toy, string prefix, IEnumerable<Shape> shapes, float pitch = -8, float yaw = 0) =>
        [.. shapes.Select((shape, i) => toy.Part($"{prefix}{i}", shape.Centred()).AsChooserItem(pitch, yaw).Hidden())];

    /// <summary>The stained, scratched skin that a toy arrives in. The game finds it by its name and gives it a pattern.</summary>
    public static Material WornSkin(string name)
    {
        var skin = Materials.Plastic(Kept.Of(Worn));
        skin.Name = name;
        return skin;
    }

    public static bool IsWorn(Material skin) => skin.Texture == Kept.Of(Worn);

    /// <summary>Six patterns, each named with its place in the list, which is how the chooser reports it.</summary>
    public static List<Texture> Patterns(string group)
    {
        List<Texture> patterns =
        [
            Textures.Pattern(Orange, sketch => sketch.Scatter(Outline.Circle(14), 4, Butter)),
            Textures.Pattern(Pink, sketch => sketch.Scatter(Outline.Heart(38), 4, White, Cherry)),
            Textures.Pattern(Grape, sketch => sketch.Scatter(Outline.Star(21), 4, Sun, White)),
            Textures.Pattern(Teal, sketch => sketch.Scatter(Icons.Note.Scaled(42), 4, White)),
            Textures.Pattern(Sky, sketch => sketch.Scatter(Outline.Flower(21), 4, White).Scatter(Outline.Circle(7), 4, Sun)),
            Textures.Pattern(Coral, sketch => sketch.Scatter(Outline.Drop(24).Turned(180), 4, Butter)),
        ];
        foreach (var (i, pattern) in patterns.Index())
            pattern.Name = $"{group}-{i}";
        return patterns;
    }

    /// <summary>Wraps a pattern round the upright axis, mirrored left and right so that it has no seam.</summary>
    public static Shape Wrapped(this Shape shape, float tile, float radius) =>
        shape.Mapped(point => new Vector2(MathF.Abs(MathF.Atan2(point.X, -point.Z)) * radius, point.Y) / tile);

    private static Texture Worn() => Textures.Pattern(Faded, sketch =>
    {
        for (var i = 0; i < 5; i++)
        {
            var stain = Outline.Flower(12 + i % 3 * 7, 5 + i % 2).Turned(i * 50).At(i * 46 - 92, i * 107 % 190 - 95);
            sketch.Fill(stain, Mud, .3f, blur: 3);
        }
        sketch.Fill(MachineParts.Crack.Scaled(70).Turned(25).At(50, 20), Cocoa, .7f);
    });
}
