using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>
/// A strip of things to choose from, as the machines' chooser and the dolls' stickers both are. A press takes the item itself, unseen,
/// and leaves a copy in its slot. A pull to the left shows it, and a swipe up or down drops it and scrolls.
/// </summary>
/// <param name="depthInHand">The local Z of the item that was taken.</param>
/// <param name="depthOfCopy">The local Z of the copy that it leaves.</param>
public abstract class ItemStrip<T>(float depthInHand, float depthOfCopy) : Singleton<T> where T : ItemStrip<T>
{
    [FilledByScene]
    public UiRect _container = null!;
    [FilledByScene]
    public SceneObject _upArrow = null!;
    [FilledByScene]
    public SceneObject _downArrow = null!;
    [FilledByScene]
    public SceneObject _completeButton = null!;

    /// <summary>Draws the items.</summary>
    [FilledByScene]
    public Camera _3DCamera = null!;

    /// <summary>The items that the choice begins with.</summary>
    public List<SceneObject> _dragObjectList = [];

    /// <summary>The slots, from the top down.</summary>
    public List<SceneObject> _itemList = [];

    /// <summary>The drag of the item in hand, or null.</summary>
    public DragGestures3D? _dragGestures;

    /// <summary>The drags of all items. The newest copy's is the last.</summary>
    protected readonly List<DragGestures3D> _dragGesturesList = [];

    private MeshVisual _currentMeshRenderer = null!;
    private Vector2 _downPosition;
    private bool _isMoveing;

    /// <summary>Whether items may be taken: after the preview, and until the tick is pressed.</summary>
    public bool IsChoosing { get; private set; }

    /// <summary>Lets every item be taken.</summary>
    public void OpenDragEvent() => _dragGesturesList.ForEach(drag => drag._isDrag = true);

    /// <summary>Freezes every item but the one in hand.</summary>
    /// <param name="all">Not used.</param>
    public void CancelOtherDragEvent(bool all) => _dragGesturesList.ForEach(drag => drag._isDrag &= drag == _dragGestures);

    /// <summary>Forgets the item in hand, if there is one.</summary>
    public void RemoveDragGestures(bool isDestory)
    {
        if (_dragGestures is null)
            return;
        _dragGesturesList.Remove(_dragGestures);
        if (isDestory)
            _dragGestures.Owner.Destroy();
        _dragGestures = null;
    }

    /// <summary>Offers the tick that ends the choice.</summary>
    public void OpenCompleteButton()
    {
        TipManager.Instance.SureButtonLoopTip(_completeButton);
        _completeButton.OnTap(ClickComplete);
    }

    /// <summary>The item has just been pressed, and is not seen yet.</summary>
    protected abstract void OnTaken(SceneObject item);

    protected abstract void OnPulledOut(SceneObject item);

    /// <summary>The item was let go over a pixel, and is still in hand until <see cref="EmptyHand"/>.</summary>
    protected abstract void OnDropped(SceneObject item, Vector2 pixel);

    /// <summary>The tick was pressed.</summary>
    protected abstract void OnConfirmed();

    /// <summary>An arrow was pressed, and a scroll will follow.</summary>
    protected virtual void OnArrow() { }

    /// <summary>Closes the strip to the child, until <see cref="BeginChoosing"/>.</summary>
    protected void HideArrows() => _upArrow.IsActive = _downArrow.IsActive = IsChoosing = false;

    protected virtual void BeginChoosing()
    {
        _upArrow.OnTap(() => PressArrow(_upArrow, SlotStrip.Down));
        _downArrow.OnTap(() => PressArrow(_downArrow, SlotStrip.Up));
        _dragObjectList.ForEach(MakeDraggable);
        _upArrow.IsActive = _downArrow.IsActive = IsChoosing = true;
    }

    /// <summary>Throws the item in hand away, and lets the next be taken.</summary>
    protected void EmptyHand()
    {
        RemoveDragGestures(isDestory: true);
        OpenDragEvent();
    }

    private void MakeDraggable(SceneObject item)
    {
        var drag = item.Add<DragGestures3D>();
        (drag._camera, drag._onDownBefore) = (_3DCamera, pressed => pressed.SetLocalZ(depthInHand));
        (drag._onDown, drag._onDrag, drag._onEndDrag) = (DownItem, DragItem, EndDragItem);
        _dragGesturesList.Add(drag);
    }

    private void DownItem(SceneObject obj)
    {
        if (_dragGestures is not null)
            return;
        SoundType.通用点击.Play();
        _dragGestures = obj.Require<DragGestures3D>();
        _downPosition = _dragGestures._pointerEventData.Position;

        var slot = obj.Parent!;
        var copy = obj.Clone(slot);
        copy.SetLocalZ(depthOfCopy);
        copy.Require<DragGestures3D>().DestroyNow();
        MakeDraggable(copy);

        slot.LocalScale *= 1.1f;
        obj.SetParent(Owner);
        _currentMeshRenderer = obj.Require<MeshVisual>();
        _currentMeshRenderer.Enabled = false;
        CancelOtherDragEvent(all: false);
        OnTaken(obj);
    }

    private void DragItem(SceneObject obj)
    {
        if (obj != _dragGestures?.Owner || _currentMeshRenderer.Enabled)
            return;
        var moved = _dragGestures._pointerEventData.Position - _downPosition;
        if (SlotStrip.SwipeOf(moved) is { } direction)
        {
            ShrinkPressedSlot();
            RemoveDragGestures(isDestory: true);
            if (TryBeginScroll())
                Moveing(direction);
        }
        else if (SlotStrip.IsPull(moved))
        {
            _currentMeshRenderer.Enabled = true;
            OnPulledOut(obj);
        }
    }

    private void EndDragItem(SceneObject obj)
    {
        if (obj != _dragGestures?.Owner)
            return;
        ShrinkPressedSlot();
        OnDropped(obj, _3DCamera.ToScreen(obj.Position).XY());
    }

    private void ShrinkPressedSlot() => _dragGesturesList[^1].Owner.Parent!.LocalScale = Vector3.One;

    private void PressArrow(SceneObject arrow, string direction)
    {
        if (!TryBeginScroll())
            return;
        OnArrow();
        ButtonEffect.BigSmall(arrow, () => Moveing(direction), 1.5f);
    }

    private bool TryBeginScroll()
    {
        if (_isMoveing || !IsChoosing)
            return false;
        _isMoveing = true;
        return true;
    }

    private void Moveing(string direction)
    {
        SlotStrip.Scroll(_itemList, direction);
        this.InvokeWaitForSeconds(() =>
        {
            _isMoveing = false;

            // An item taken or the tick pressed during the scroll keeps the other items frozen.
            if (IsChoosing && _dragGestures is null)
                OpenDragEvent();
        }, SlotStrip.RestSeconds);
    }

    private void ClickComplete()
    {
        SoundType.通用点击.Play();
        LoopActionManager<TipManager.TipType>.Instance.RemoveLoopAction(TipManager.TipType.喷漆打钩箭头提示);
        IsChoosing = false;
        RemoveDragGestures(isDestory: true);
        CancelOtherDragEvent(all: true);
        _completeButton.OnTap(null);
        OnConfirmed();
    }
}
