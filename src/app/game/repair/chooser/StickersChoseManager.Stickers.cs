/*
 * Carries one sticker from the strip to a seam. DownStickers puts the pressed sticker in hand,
 * hidden, with a clone in its slot; DragStickers then either scrolls the strip or shows the
 * sticker; EndDragStickers tries the seams under it. The three share _dragGestures, set by the
 * press and cleared by EmptyHand, and a drag or release of anything but its owner is ignored. When
 * no seam is bare any more, the complete button is offered.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

// A press takes the sticker itself, unseen, and leaves a copy in its slot. It shows once it is pulled to the left.
public sealed partial class StickersChoseManager
{
    private const float DepthInHand = -40;
    private const float DepthOfCopy = -20;

    private readonly HintTimer _hint = new("贴纸提示");
    private readonly List<DragGestures3D> _dragGesturesList = [];

    /// <summary>For each seam, whether it has its sticker.</summary>
    private readonly List<bool> _isCompleteList = [];

    /// <summary>The drag of the sticker in hand, or null.</summary>
    private DragGestures3D? _dragGestures;
    private Vector2 _downPosition;
    private bool _isFirstDrag;

    private static DollPartsShowManager Parts => DollPartsShowManager.Instance;

    private static bool IsDrawn(SceneObject sticker) => sticker.Require<MeshVisual>().Enabled;

    /// <summary>Rings the seams that are still bare.</summary>
    private static void ShowTip()
    {
        foreach (var place in Parts._StickersList.Where(place => !IsDrawn(place)))
            place.Children[0].IsActive = true;
    }

    private void MakeDraggable(SceneObject sticker)
    {
        var drag = sticker.Add<DragGestures3D>();
        drag._camera = _3DCamera;
        drag._onDownBefore = pressed => pressed.SetLocalZ(DepthInHand);
        (drag._onDown, drag._onDrag, drag._onEndDrag) = (DownStickers, DragStickers, EndDragStickers);
        _dragGesturesList.Add(drag);
    }

    /// <summary>While one sticker is in hand, the others are frozen.</summary>
    private void UpdateDrags() =>
        _dragGesturesList.ForEach(drag => drag._isDrag = IsChoosing && (_dragGestures is null || drag == _dragGestures));

    private void DownStickers(SceneObject obj)
    {
        SoundType.通用点击.Play();
        _dragGestures = obj.Require<DragGestures3D>();
        _downPosition = _dragGestures._pointerEventData.Position;
        var slot = obj.Parent!;
        // Cloned before the sticker is scaled, moved and hidden, so the copy keeps the look it had
        // in the slot.
        var copy = obj.Clone(slot);
        copy.SetLocalZ(DepthOfCopy);
        // The clone brings the sticker's own gesture component along; it has to go at once, or
        // MakeDraggable would leave the copy with two.
        copy.Require<DragGestures3D>().DestroyNow();
        MakeDraggable(copy);
        slot.LocalScale *= 1.1f;
        obj.SetParent(Owner);
        obj.LocalScale *= 2;
        obj.SetDrawn(false);
        UpdateDrags();
    }

    private void DragStickers(SceneObject obj)
    {
        // Once shown, the sticker has left the strip, so further movement can no longer scroll.
        if (obj != _dragGestures?.Owner || IsDrawn(obj))
            return;
        var moved = _dragGestures._pointerEventData.Position - _downPosition;
        if (SlotStrip.SwipeOf(moved) is { } direction)
        {
            // With the hand empty, the release that ends this press finds no owner to match in
            // EndDragStickers and returns at once.
            EmptyHand();
            Scroll(direction, null);
        }
        else if (SlotStrip.IsPull(moved))
        {
            obj.SetDrawn(true);
            if (_isFirstDrag)
                ShowTip();
            _isFirstDrag = false;
        }
    }

    private void EndDragStickers(SceneObject obj)
    {
        if (obj != _dragGestures?.Owner)
            return;
        var pixel = _3DCamera.ToScreen(obj.Position).XY();
        // FindIndex gives -1 when no seam is hit; the sticker is then destroyed unused by
        // EmptyHand.
        if (Parts._StickersList.FindIndex(place => place.IsRayHit(pixel)) is >= 0 and var seam)
            Stick(obj.Name, seam);
        EmptyHand();
        UpdateDrags();
        if (_isCompleteList.Contains(false))
            return;
        TipManager.Instance.SureButtonLoopTip(_completeButton);
        _completeButton.OnTap(ClickComplete);
    }

    private void Stick(string name, int seam)
    {
        SoundType.放置装饰物.Play();
        var place = Parts._StickersList[seam];
        place.SetDrawn(true);
        place.Require<MeshVisual>().Material.Texture = _textureList.Find(picture => picture.Name == name);
        place.Child("伤口引导光圈").IsActive = false;
        _isCompleteList[seam] = true;
        Parts._doneNeedleLineList[seam].IsActive = false;
        _hint.Restart(ShowTip);
        Parts._StickersList.ForEach(other => other.Children[0].IsActive = false);
    }

    private void EmptyHand()
    {
        if (_dragGestures is null)
            return;
        _dragGesturesList.Remove(_dragGestures);
        _dragGestures.Owner.Destroy();
        _dragGestures = null;
        // The copy was added to the list last, by the press, so the last entry's parent is the
        // slot that DownStickers enlarged by 1.1.
        _dragGesturesList[^1].Owner.Parent!.LocalScale = Vector3.One;
    }
}
