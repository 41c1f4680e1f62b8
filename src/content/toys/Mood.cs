using Engine;

namespace Korvath.Content;

/// <summary>Keeps a toy in tears until it is mended. Each kind of toy has its own sign of that.</summary>
public abstract class Mood : Component
{
    /// <summary>What shows while the toy is broken, and what shows instead once it is mended.</summary>
    public SceneObject[] Gloomy = [], Cheerful = [];

    protected abstract bool IsMended { get; }

    /// <summary>The pink of a cheek on the +X side of a face: its middle, and half its width and height.</summary>
    public readonly record struct Cheek(Vector2 At, Vector2 Size);

    /// <summary>Worried brows over two eyes of this size at ±<paramref name="x"/>, and a tear under the one at -x.</summary>
    public static Shape Tearful(Shape head, float x, float y, float eye, Cheek? cheek = null) =>
        Brow(head, new(x, y), eye, inward: -1).Paired()
        + Tear(head, new(-x, y), eye, outward: -1, cheek is { } pink ? pink with { At = pink.At * new Vector2(-1, 1) } : null);

    /// <summary>A worried brow over an eye of this size, raised at its end towards <paramref name="inward"/> (-1 or 1 along x).</summary>
    public static Shape Brow(Shape head, Vector2 eye, float radius, float inward)
    {
        Vector2[] brow = [new(.9f * inward, 2.3f), new(0, 1.8f), new(-inward, 1.6f)];
        return Features.Thread(head, Palette.Cocoa, radius * .145f, [.. brow.Select(point => eye + point * radius)]);
    }

    /// <summary>
    /// A tear that falls from the lower lid of an eye of this size, towards <paramref name="outward"/> (-1 or 1 along x). A tear on
    /// a blush is lost in it, so where the cheek beside the eye is in the way, the tear falls further in.
    /// </summary>
    public static Shape Tear(Shape head, Vector2 eye, float radius, float outward, Cheek? cheek = null)
    {
        var at = TearSpot(eye, radius, outward, cheek);
        return Shape.Slab(Palette.Lighter(Palette.Sky), Outline.Drop(radius * TearHeight), radius * .6f).Glossy()
            .On(head.Front(at.X, at.Y));
    }

    private const float TearHeight = 1.6f, TearWidth = TearHeight * .7f;

    /// <summary>The middle of the tear that <see cref="Tear"/> makes.</summary>
    public static Vector2 TearSpot(Vector2 eye, float radius, float outward, Cheek? cheek = null)
    {
        var at = eye + new Vector2(outward * .5f, -1.75f) * radius;
        if (cheek is not { } pink || MathF.Abs(pink.At.Y - at.Y) >= pink.Size.Y + radius * TearHeight / 2)
            return at;
        // The nearest its edge may come to the blush, and the furthest in it may go: under the inner part of the eye.
        float gap = radius * .25f, clear = pink.At.X - outward * (pink.Size.X + gap + radius * TearWidth / 2);
        var furthestIn = eye.X - outward * radius * .6f;
        var x = outward > 0 ? MathF.Min(at.X, clear) : MathF.Max(at.X, clear);
        return at with { X = outward > 0 ? MathF.Max(x, furthestIn) : MathF.Min(x, furthestIn) };
    }

    /// <summary>A small mouth that turns down from this height.</summary>
    public static Shape Pout(Shape head, float y, float width, int colour = Palette.Cocoa) => Pout(head, new Vector2(0, y), width, colour);

    /// <summary>The same, with its middle here, as on a face seen from the side.</summary>
    public static Shape Pout(Shape head, Vector2 top, float width, int colour = Palette.Cocoa) =>
        Features.Thread(head, colour, .005f, Points.Arc(top - new Vector2(0, width * .6f), width * .6f, 35, 145, 6));

    protected override void OnLateFrame()
    {
        var mended = IsMended;
        foreach (var sign in Gloomy)
            sign.IsActive = !mended;
        foreach (var sign in Cheerful)
            sign.IsActive = mended;
    }
}
