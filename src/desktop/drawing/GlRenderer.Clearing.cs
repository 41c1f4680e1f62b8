using Engine;
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

// Wiping the screen where no camera draws, and clearing what a list asks before it is drawn.
public sealed partial class GlRenderer
{
    /// <summary>Makes the screen black where no camera draws, unless that is done already.</summary>
    private void WipeScreen(GlScreen screen)
    {
        screen.Canvas.Bind();
        if (!_isScreenToWipe)
            return;
        _isScreenToWipe = false;
        _state.Open();
        Clear(Clears.Everything, Color.Black);
    }

    private void Clear(DrawList list, GlFrame frame)
    {
        _state.ClipTo(list.Clip, frame);
        Clear(list.Clears, list.Background);
    }

    private void Clear(Clears clears, Color background)
    {
        if (clears == Clears.Nothing)
            return;
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        _gl.Clear(ClearBufferMask.DepthBufferBit | (clears == Clears.Everything ? ClearBufferMask.ColorBufferBit : 0));
    }
}
