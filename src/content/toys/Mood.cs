using Engine;

namespace Korvath.Content;

/// <summary>Keeps a toy in tears until it is mended. Each kind of toy has its own sign of that.</summary>
public abstract class Mood : Component
{
    public SceneObject Gloomy = null!;
    public SceneObject? Cheerful;

    protected abstract bool IsMended { get; }

    /// <summary>Worried brows over two eyes of this size at ±<paramref name="x"/>, and a tear under one.</summary>
    public static Shape Tearful(Shape head, float x, float y, float eye)
    {
        var at = new Vector2(x, y);
        Vector2[] brow = [at + new Vector2(-.9f, 2.3f) * eye, at + new Vector2(0, 1.8f) * eye, at + new Vector2(1, 1.6f) * eye];
        var tear = Shape.Slab(Palette.Lighter(Palette.Sky), Outline.Drop(eye * 1.6f), eye * .6f).Glossy();
        return Features.Thread(head, Palette.Cocoa, eye * .145f, brow).Paired() + tear.On(head.Front(-x - eye * .5f, y - eye * 1.75f));
    }

    /// <summary>A small mouth that turns down from this height.</summary>
    public static Shape Pout(Shape head, float y, float width, int colour = Palette.Cocoa) =>
        Features.Thread(head, colour, .005f, Points.Arc(new(0, y - width * .6f), width * .6f, 35, 145, 6));

    protected override void OnLateFrame()
    {
        Gloomy.IsActive = !IsMended;
        Cheerful?.IsActive = !Gloomy.IsActive;
    }
}
