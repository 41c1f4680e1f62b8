using Engine;

namespace Tellimo.Vomo.Downloading;

// The row of buttons under the bars, and what the pointer does to the panel.
public sealed partial class SectionedFileStreamDebugDrawer
{
    private const float SmallestScale = 0.2f;

    private Vector2 _mousePos = -Vector2.One;
    private DragMode _guiMode;
    private Vector2 _guiMovOffset;
    private Vector2 _guiLastMovOffset;
    private float _guiLastScale;

    private enum DragMode
    {
        None,
        Scaling,
        Moving,
    }

    private void DrawControls(Vector2 corner, float row)
    {
        var style = new GuiStyle { FontSize = row / 2, Align = TextAlign.Center, Wraps = false };
        var wasButtonPressed = false;

        if (Button("<", 1))
            ChangeTextMode((int)textMode - 1);
        if (Button(textModeShuffle ? "SH:Y" : "SH:N", 1.5f))
            textModeShuffle = !textModeShuffle;
        if (Button(">", 1))
            ChangeTextMode((int)textMode + 1);
        Handle("SCL", DragMode.Scaling);
        Handle("MOV", DragMode.Moving);
        if (Button("X", 1))
            Enabled = false;

        if (Input.IsPointerDown && Gui.Pointer != Gui.PressedAt)
            FollowDrag();
        if (!Input.WasPointerReleased)
            return;
        _guiMode = DragMode.None;
        if (!wasButtonPressed)
            _mousePos = Gui.Pointer;

        Rect Next(float widthInRows)
        {
            var area = new Rect(corner.X, corner.Y, widthInRows * row, row);
            corner.X += area.Width + Pix(4);
            return area;
        }

        bool Button(string caption, float widthInRows)
        {
            var isPressed = Gui.Button(Next(widthInRows), caption, style);
            wasButtonPressed |= isPressed;
            return isPressed;
        }

        void Handle(string caption, DragMode mode)
        {
            var area = Next(1.5f);
            Gui.Box(area, caption, style);
            if (Input.WasPointerPressed && area.Contains(Gui.PressedAt))
            {
                (_guiMode, _guiLastScale, _guiLastMovOffset) = (mode, scale, _guiMovOffset);
            }
        }
    }

    private void FollowDrag()
    {
        _mousePos = Gui.Pointer;
        var moved = Gui.Pointer - Gui.PressedAt;
        if (_guiMode == DragMode.Moving)
            _guiMovOffset = _guiLastMovOffset + moved;
        if (_guiMode != DragMode.Scaling)
            return;
        scale = Math.Max(SmallestScale, _guiLastScale + Math.Sign(moved.X) * moved.Length() * 1.5f / Screen.Size.Length());
    }
}
