namespace Engine;

/// <summary>
/// The screen as the game measures it, in pixels from the bottom left. It keeps this size in any window, so that
/// gestures and layouts mean the same everywhere; the renderer draws it at whatever resolution the window has.
/// </summary>
public static class Screen
{
    public static int Width => 1280;
    public static int Height => 720;
    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0, 0, Width, Height);

    /// <summary>The game's wish that the display not go to sleep while nobody touches it.</summary>
    public static bool StaysAwake { get; set; }
}
