using Engine;

namespace Korvath.Desktop;

/// <summary>Where the game's 16:9 screen lies in a window, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int Left, int Bottom, int Width, int Height)
{
    /// <summary>The largest 16:9 rectangle in the middle of a window.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)Math.Round(windowHeight * 16 / 9.0)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)Math.Round(windowWidth * 9 / 16.0)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The screen pixel under a window pixel. It lies outside the screen over the black bars.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => (windowPixel - new Vector2(Left, Bottom)) / new Vector2(Width, Height) * Screen.Size;
}
