/*
 * Follows a swatch from the press until it is let go. DownItem moves it out of its cell, leaves a
 * working copy there and freezes the other drags. DragItem turns the first clear movement into a
 * scroll or a visible pull, and EndDragItem reports the swatch's number through the hubs. The held
 * gesture is shared by all of these, and DiscardHeld clears it after a swipe, a drop or a cancel.
 */
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

// A pressed swatch leaves a copy in its cell, and stays unseen until the finger shows whether it swipes or pulls.
public sealed partial class ChosePanel2
{
    private const float HeldDepth = -200;
    private const float RestingDepth = -70;
    private const float PressedCellScale = 1.1f;

    private readonly List<DragGestures3D> _dragGesturesList = [];
    private SceneObject _inductionArea = null!;
    private Action? _downAction;

    /// <summary>The gesture of the swatch in hand.</summary>
    private DragGestures3D? _dragGestures;

    private Vector2 _downPosition;

    public static void DownBeforeStickers(SceneObject obj) => obj.LocalPosition = obj.LocalPosition with { Z = HeldDepth };

    public void DownItem(SceneObject obj)
    {
        if (_dragGestures.Exists())
            return;
        _dragGestures = obj.Require<DragGestures3D>();
        _downPosition = _dragGestures._pointerEventData.Position;
        var cell = obj.Parent!;
        var copy = obj.Clone(cell);
        copy.LocalPosition = obj.LocalPosition with { Z = RestingDepth };
        // The clone brings the pressed swatch's gesture along, so that one goes first; the copy
        // then gets its own, listed in time to be frozen below.
        copy.Require<DragGestures3D>().DestroyNow();
        AddDragGestures(copy);
        cell.LocalScale *= PressedCellScale;
        obj.SetParent(Owner);
        SetShown(obj, false);
        AllowDrags(false);
        _dragGestures._isDrag = true;
        _downAction?.Invoke();
    }

    public void DragItem(SceneObject obj)
    {
        // A mesh that is drawn again marks a pull already begun, so the swatch doubles in size
        // only once and can no longer become a swipe.
        if (_dragGestures?.Owner != obj || obj.Require<MeshVisual>().Enabled)
            return;
        var moved = _dragGestures._pointerEventData.Position - _downPosition;
        if (SlotStrip.SwipeOf(moved) is { } direction)
        {
            DiscardHeld();
            Scroll(direction, arrow: null);
        }
        else if (SlotStrip.IsPull(moved))
        {
            SetShown(obj, true);
            obj.LocalScale *= 2;
            SoundType.通用点击.Play();
        }
    }

    public void EndDragItem(SceneObject obj)
    {
        // The digit is the name's third character: 幕布3 gives '3' - '0' = 3, the cloth's index.
        var (hub, number) = (NotificationManager<EventType, int>.Instance, obj.Name[2] - '0');
        if (_inductionArea.IsRayHit(_3DCamera.ToScreen(obj.Position).XY(), layer: nameof(Layer.拍照)))
            hub.DispatchEvent(EventType.更新, number);
        hub.DispatchEvent(EventType.拖拽放开, number);
        DiscardHeld();
        AllowDrags(true);
    }

    private static void SetShown(SceneObject swatch, bool isShown)
    {
        swatch.SetDrawn(isShown);
        swatch.Children[0].IsActive = isShown;
    }

    private void AddDragGestures(SceneObject swatch) => _dragGesturesList.Add(swatch.Add<DragGestures3D>(drag =>
    {
        (drag._onDownBefore, drag._onDown, drag._onDrag, drag._onEndDrag) = (DownBeforeStickers, DownItem, DragItem, EndDragItem);
        drag._camera = _3DCamera;
    }));

    private void AllowDrags(bool allowed) => _dragGesturesList.ForEach(gesture => gesture._isDrag = allowed);

    private void DiscardHeld()
    {
        if (_dragGestures is not { } held)
            return;
        // The held swatch has left its cell, so every cell returns to the template's scale.
        _itemList.ForEach(cell => cell.LocalScale = _item.LocalScale);
        // AllowDrags walks this list, so the gesture leaves it before its owner is destroyed.
        _dragGesturesList.Remove(held);
        (held._isDrag, _dragGestures) = (false, null);
        held.Owner.Destroy();
    }
}
