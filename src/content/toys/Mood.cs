using Engine;

namespace Korvath.Content;

/// <summary>Keeps a toy in tears until it is mended. Each kind of toy has its own sign of that.</summary>
public abstract class Mood : Component
{
    /// <summary>What shows while the toy is broken, and what shows instead once it is mended.</summary>
    public SceneObject[] Gloomy = [], Cheerful = [];

    protected abstract bool IsMended { get; }

    /// <summary>Worried brows over two eyes of this size at ±<paramref name="x"/>, and a tear under one.</summary>
    public static Shape Tearful(Shape head, float x, float y, float eye) =>
        Brow(head, new(x, y), eye, inward: -1).Paired() + Tear(head, new(-x - eye * .5f, y - eye * 1.75f), eye);

    /// <summary>A worried brow over an eye of this size, raised at its end towards <paramref name="inward"/> (-1 or 1 along x).</summary>
    public static Shape Brow(Shape head, Vector2 eye, float radius, float inward)
    {
        Vector2[] brow = [new(.9f * inward, 2.3f), new(0, 1.8f), new(-inward, 1.6f)];
        return Features.Thread(head, Palette.Cocoa, radius * .145f, [.. brow.Select(point => eye + point * radius)]);
    }

    /// <summary>A tear the size of a drop from an eye of this size.</summary>
    public static Shape Tear(Shape head, Vector2 at, float eye) =>
        Shape.Slab(Palette.Lighter(Palette.Sky), Outline.Drop(eye * 1.6f), eye * .6f).Glossy().On(head.Front(at.X, at.Y));

    /// <summary>A small mouth that turns down from this height.</summary>
    public static Shape Pout(Shape head, float y, float width, int colour = Palette.Cocoa) => Pout(head, new Vector2(0, y), width, colour);

    /// <summary>The same, with its middle here, as on a face seen from the side.</summary>
    public static Shape Pout(Shape head, Vector2 top, float width, int colour = Palette.Cocoa) =>
        Features.Thread(head, colour, .005f, Points.Arc(top - new Vector2(0, width * .6f), width * .6f, 35, 145, 6));

    protected override void OnLateFrame()
    {
        bool mended = IsMended;
        foreach (var sign in Gloomy)
            sign.IsActive = !mended;
        foreach (var sign in Cheerful)
            sign.IsActive = mended;
    }
}
