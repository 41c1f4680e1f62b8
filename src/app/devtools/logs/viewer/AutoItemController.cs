using Engine;

namespace Korvath.DevTools;

/// <summary>A row of the log viewer. Dragging it scrolls the list, or slides a long line into view.</summary>
public sealed class AutoItemController : Component, IPressHandler, IDragHandler
{
    private Vector2 _curMPPosition;

    /// <summary>The child of a row that shows its line.</summary>
    public const string LabelName = "Text";

    public UiRect Rect => Require<UiRect>();

    public UiText Label => Owner.Child(LabelName).Require<UiText>();

    internal float Height => Rect.Size.Y;

    internal float Top => Rect.Offset.Y + Height / 2;

    internal float Bottom => Top - Height;

    internal float TextWidth => Label.Rect.Size.X;

    public void OnItemPointDown(PointerEvent pointer) => _curMPPosition = pointer.Position;

    public void OnItemDrag(PointerEvent pointer)
    {
        var step = pointer.Position - _curMPPosition;
        _curMPPosition = pointer.Position;
        var list = Owner.Parent!.Require<ManualScrollController>();
        if (Math.Abs(step.X) > Math.Abs(step.Y))
            list.Slide(this, step.X);
        else
            list.Scroll(step.Y);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => OnItemPointDown(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnItemDrag(pointer);

    /// <summary>Shows an entry, and grows or shrinks to the height of its text.</summary>
    internal void Show(AutoLog log, int index, float width, float leftMargin)
    {
        var label = Label;
        Owner.IsActive = true;
        (label.Text, label.Color) = ($"No.{index + 1}  {log.time}\n{log.LogString}\n{log.StackTrace}", log.color);

        // Whole pixels, so that rows meet each other and the list's edges exactly.
        var size = new Vector2(MathF.Ceiling(label.PreferredWidth), MathF.Ceiling(label.PreferredHeight));
        Rect.Size = new Vector2(width, size.Y);
        (label.Rect.Size, label.Rect.Offset) = (size, new Vector2(size.X / 2 + leftMargin, -size.Y / 2));
    }
}
