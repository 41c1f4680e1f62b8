using Korvath.Desktop;

namespace Korvath.Tour;

/// <summary>
/// The game's picture in the window that the tour plays in. The game measures in screen pixels whatever the window's size, but a
/// finger lands on whole window pixels, and the strip along the picture's edge that it keeps out of is measured in them too.
/// </summary>
public static class Picture
{
    /// <summary>How near the picture's edge a finger may come, in the window's pixels.</summary>
    public const int EdgeStrip = 40;

    private static GlRenderer? _renderer;

    public static (int Width, int Height) Window { get; private set; } = (Screen.Width, Screen.Height);

    /// <summary>Where the 16:9 picture lies in the window.</summary>
    public static Letterbox Place => Letterbox.Fit(Window.Width, Window.Height);

    /// <summary>Screen pixels to one of the picture's.</summary>
    public static float Scale => Screen.Height / (float)Place.Height;

    /// <summary>The part of the screen that a finger may go to.</summary>
    public static Rect Inside
    {
        get
        {
            var strip = EdgeStrip * Scale;
            return new Rect(strip, strip, Screen.Width - 2 * strip, Screen.Height - 2 * strip);
        }
    }

    /// <exception cref="FormatException">The text is not a size such as 1024x768, of at least 320 × 240.</exception>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            && width >= 320 && height >= 240
            ? (width, height)
            : throw new FormatException($"\"{text}\" is not a window size such as 1024x768, of at least 320x240.");

    /// <summary>Plays in a window of this size. The renderer then draws the picture as that window would show it.</summary>
    public static void Open((int Width, int Height) window, GlRenderer renderer)
    {
        (Window, _renderer) = (window, renderer);
        renderer.Resolution = (Place.Width, Place.Height);
    }

    /// <summary>Draws the picture as the window shows it.</summary>
    public static Texture Take() => TakeAt(1);

    /// <summary>Draws the picture with a pixel for every few of the window's, which takes a fraction of the time.</summary>
    public static Texture Glimpse(int shrink) => TakeAt(shrink);

    /// <summary>A glimpse as it would be if some visuals were not drawn, besides those that every picture leaves out.</summary>
    public static Texture GlimpseWithout(int shrink, IReadOnlySet<Visual> visuals) => GlimpseWith(shrink, () =>
    {
        var leftOut = Drawing.LeftOut;
        Drawing.LeftOut = visual => visuals.Contains(visual) || leftOut?.Invoke(visual) == true;
        return () => Drawing.LeftOut = leftOut;
    });

    /// <summary>A glimpse with something changed for it alone, such as what a material shows.</summary>
    /// <param name="change">Makes the change, and gives back how to undo it, which is done however the picture goes.</param>
    public static Texture GlimpseWith(int shrink, Func<Action> change)
    {
        var undo = change();
        try
        {
            return TakeAt(shrink);
        }
        finally
        {
            undo();
        }
    }

    /// <summary>How far apart the colours of two pixels lie, red, green and blue together, each starting at a byte of a picture.</summary>
    public static int Difference(byte[] one, byte[] other, int at) =>
        Math.Abs(one[at] - other[at]) + Math.Abs(one[at + 1] - other[at + 1]) + Math.Abs(one[at + 2] - other[at + 2]);

    private static Texture TakeAt(int shrink)
    {
        if (_renderer is not null)
            _renderer.Resolution = (Math.Max(1, Place.Width / shrink), Math.Max(1, Place.Height / shrink));
        return Drawing.TakePicture();
    }

    /// <summary>The screen pixel that a finger aiming at this one would land on: the middle of a window pixel.</summary>
    public static Vector2 Snap(Vector2 pixel)
    {
        var picturePixel = pixel / Scale;
        return (new Vector2(MathF.Floor(picturePixel.X), MathF.Floor(picturePixel.Y)) + new Vector2(0.5f)) * Scale;
    }

    /// <summary>Whether a finger may go to this screen pixel.</summary>
    public static bool Allows(Vector2 pixel) => Inside.Contains(pixel);

    /// <summary>A pixel that a finger may not go to, and why, for a report.</summary>
    public static string Refusal(Vector2 pixel) =>
        $"{pixel:F0}, " + (Screen.Area.Contains(pixel) ? $"within {EdgeStrip} px of the picture's edge" : "off the picture");
}
