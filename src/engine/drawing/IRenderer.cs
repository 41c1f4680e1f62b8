namespace Engine;

/// <summary>Turns draw lists into pixels. It is only called on the game's thread.</summary>
public interface IRenderer
{
    /// <summary>What does the drawing, for the debug tools to report.</summary>
    GraphicsFacts Facts => new();

    /// <summary>Starts a picture of the screen. Lists with a target of their own may also come outside one.</summary>
    void BeginScreen();

    void Draw(DrawList list);

    void EndScreen();

    /// <summary>
    /// Readies, without drawing anything, what the renderer needs to draw these items, so that the frame in which one first shows
    /// is no slower than the next. The list has no camera: only its items count.
    /// </summary>
    void Ready(DrawList list) { }

    /// <summary>A scene has closed, so whatever is kept only to draw it faster may go.</summary>
    void ForgetScene() { }

    /// <summary>Copies what was last drawn into a texture, exactly, as RGBA with the bottom row first.</summary>
    void Read(RenderTexture source, Span<byte> pixels);

    /// <summary>The last finished picture of the screen.</summary>
    Texture ReadScreen();
}
