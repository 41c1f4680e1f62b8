using Engine;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Repair;

// A press takes the item itself, unseen, and leaves a copy in its slot. It shows once it is pulled to the left.
public sealed partial class ChosePanel
{
    private const float DepthInHand = -200;
    private const float DepthOfCopy = -70;
    private const string Clock = "闹钟";
    private const string Numeral = "数字";

    /// <summary>The group of items whose game decides by itself when to offer the tick.</summary>
    private const string Hooks = "yinyuehe";

    /// <summary>The drag of the item in hand, or null.</summary>
    public DragGestures3D? _dragGestures;

    private readonly List<DragGestures3D> _dragGesturesList = [];
    private DragGestures3D _currentItemDragGesture3D = null!;
    private MeshVisual? _currentMeshRenderer;
    private Vector2 _downPosition;

    /// <summary>Lets every item be taken.</summary>
    public void OpenDragEvent() => _dragGesturesList.ForEach(drag => drag._isDrag = true);

    /// <summary>Freezes every item but the one in hand.</summary>
    /// <param name="all">Not used.</param>
    public void CancelOtherDragEvent(bool all)
    {
        foreach (var drag in _dragGesturesList.Where(drag => drag != _dragGestures))
            drag._isDrag = false;
    }

    /// <summary>Forgets the item in hand, if there is one.</summary>
    public void RemoveDragGestures(bool isDestory)
    {
        if (_dragGestures is null)
            return;
        _dragGesturesList.Remove(_dragGestures);
        if (isDestory)
            _dragGestures.Owner.Destroy();
        (_currentMeshRenderer, _dragGestures) = (null, null);
    }

    private static void Announce(int index) => NotificationManager<EventType, int>.Instance.DispatchEvent(EventType.更新, index);

    private void MakeDraggable(SceneObject item)
    {
        var drag = item.Add<DragGestures3D>();
        drag._camera = _3DCamera;
        drag._onDownBefore = pressed => pressed.SetLocalZ(DepthInHand);
        drag._onDown = DownItem;
        drag._onDrag = DragItem;
        drag._onEndDrag = EndDragItem;
        _dragGesturesList.Add(drag);
        _currentItemDragGesture3D = drag;
    }

    private void DownItem(SceneObject obj)
    {
        if (_dragGestures is not null)
            return;
        SoundType.通用点击.Play();
        _dragGestures = obj.Require<DragGestures3D>();
        _downPosition = _dragGestures._pointerEventData!.Position;

        var slot = obj.Parent!;
        var copy = obj.Clone(slot);
        slot.LocalScale *= 1.1f;
        obj.SetParent(Owner);
        copy.SetLocalZ(DepthOfCopy);
        copy.Require<DragGestures3D>().DestroyNow();
        MakeDraggable(copy);

        _currentMeshRenderer = obj.Require<MeshVisual>();
        _currentMeshRenderer.Enabled = false;
        CancelOtherDragEvent(all: false);
        _downAction?.Invoke();
    }

    private void DragItem(SceneObject obj)
    {
        if (obj != _dragGestures?.Owner || _currentMeshRenderer!.Enabled)
            return;
        var moved = _dragGestures._pointerEventData!.Position - _downPosition;
        if (SlotStrip.SwipeOf(moved) is { } direction)
        {
            RemoveDragGestures(isDestory: true);
            Scroll(direction, null);
        }
        else if (SlotStrip.IsPull(moved))
        {
            PullOut(obj);
        }
    }

    private void PullOut(SceneObject obj)
    {
        _currentMeshRenderer!.Enabled = true;
        obj.LocalScale *= 2;
        if (obj.Name.Contains(Numeral) && RepairManager.Instance._repairObject.Name == Clock)
            Enum.Parse<VoiceType>(obj.Name, ignoreCase: true).Say();
    }

    private void EndDragItem(SceneObject obj)
    {
        if (obj != _dragGestures?.Owner)
            return;
        ShrinkPressedSlot();
        var isOnTarget = _inductionArea.Exists() && _inductionArea.IsRayHit(_3DCamera.ToScreen(obj.Position).XY());
        if (isOnTarget && MachineManager.Instance._repairObject.Name.StartsWith(Clock, StringComparison.Ordinal))
        {
            // The clock's game takes the item over, and tells the panel when it is done with it.
            _dragGestures.Enabled = !obj.Name.Contains(Numeral);
            Announce(int.Parse(obj.Name[2..3]));
            return;
        }
        if (isOnTarget)
            Choose(obj.Name.Split('-'));
        RemoveDragGestures(isDestory: true);
        OpenDragEvent();
    }

    private void Choose(string[] groupAndIndex)
    {
        Announce(int.Parse(groupAndIndex[1]));
        if (groupAndIndex[0] != Hooks)
            OpenCompleteButton();
    }

    private void ShrinkPressedSlot() => _dragGesturesList.LastOrDefault()?.Owner.Parent?.LocalScale = Vector3.One;
}
