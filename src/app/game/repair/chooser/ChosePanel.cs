using Engine;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>The strip at the right of the screen from which the child pulls a pattern, a body or a numeral onto a machine.</summary>
public sealed partial class ChosePanel : Singleton<ChosePanel>
{
    private const float SlideSeconds = 0.3f;

    public SceneObject _panel = null!;
    public UiRect _container = null!;
    public SceneObject _upArrow = null!;
    public SceneObject _downArrow = null!;

    /// <summary>Draws the items.</summary>
    public Camera _3DCamera = null!;

    public SceneObject _completeButton = null!;

    /// <summary>The template of a slot, at the first slot's place.</summary>
    public SceneObject _item = null!;

    /// <summary>What an item must be dropped on.</summary>
    public SceneObject? _inductionArea;

    /// <summary>The slots, from the top down.</summary>
    private readonly List<SceneObject> _itemList = [];

    private List<SceneObject> _dragObjectList = [];
    private Action? _downAction;
    private int _totalPage;
    private bool _isMoveing;
    private bool _isChoosing;

    /// <summary>An item was dropped on its target (this comes with its index), or the choice is over.</summary>
    public enum EventType { 更新, 替换完成 }

    /// <summary>Opens the panel for a new choice. The list is left shuffled.</summary>
    /// <param name="downAction">Runs after each press on an item.</param>
    public void InIt(List<SceneObject> dragObjectList, SceneObject? inductionArea, Action? downAction, bool voice)
    {
        if (voice)
            MachineManager.Instance.AnnounceDecoration();
        (_downAction, _inductionArea, _dragObjectList) = (downAction, inductionArea, [.. dragObjectList]);
        (_upArrow.IsActive, _downArrow.IsActive) = (false, false);
        _itemList.Clear();
        _container.Owner.DestroyChildren();
        _dragGesturesList.Clear();

        SlotStrip.Shuffle(dragObjectList);
        dragObjectList.ForEach(AddSlot);
        _totalPage = dragObjectList.Count - 2;
        SoundType.右侧选择栏弹出.Play();
        ShowHidePanel(_panel, () => this.InvokeWaitForSeconds(Preview, 0.3f), ToIn: true);
    }

    /// <summary>Offers the tick that ends the choice.</summary>
    public void OpenCompleteButton()
    {
        TipManager.Instance.SureButtonLoopTip(_completeButton);
        _completeButton.OnTap(ClickComplete);
    }

    /// <summary>Lays the slots out afresh, with the one that was last taken from at the end.</summary>
    public void ResetPosition()
    {
        _dragGesturesList.Remove(_currentItemDragGesture3D);
        _dragGesturesList.Add(_currentItemDragGesture3D);
        _itemList.Clear();
        foreach (var drag in _dragGesturesList)
            AppendSlot(drag.Owner.Parent!);
    }

    /// <summary>Slides a panel in from its own width to the right, or out to there.</summary>
    public void ShowHidePanel(SceneObject obj, Action? complete, bool ToIn)
    {
        var home = obj.LocalPosition;
        var aside = home + Vector3.UnitX * obj.Require<UiRect>().Area.Width;
        if (ToIn)
            (obj.IsActive, obj.LocalPosition) = (true, aside);
        obj.TweenLocalPosition(ToIn ? home : aside, SlideSeconds).Eased(Ease.Linear).Then(() =>
        {
            (obj.IsActive, obj.LocalPosition) = (ToIn, home);
            complete?.Invoke();
        });
    }

    protected override void OnFirstFrame() => _panel.IsActive = false;

    private void AddSlot(SceneObject item)
    {
        var slot = _item.Clone(_container.Owner);
        (slot.Name, slot.IsActive) = ($"Item{_itemList.Count}", true);
        AppendSlot(slot);
        item.SetParent(slot);
        item.TakePose("初始");
    }

    private void AppendSlot(SceneObject slot)
    {
        slot.KillTweens();
        slot.LocalPosition = _item.LocalPosition - Vector3.UnitY * SlotStrip.Spacing * _itemList.Count;
        _itemList.Add(slot);
    }

    private void Preview()
    {
        if (_totalPage < 2)
            BeginChoosing();
        else
            SlotStrip.Preview(_container.Owner, _totalPage, BeginChoosing);
    }

    private void BeginChoosing()
    {
        _isChoosing = true;
        _upArrow.OnTap(() => Scroll(SlotStrip.Down, _upArrow));
        _downArrow.OnTap(() => Scroll(SlotStrip.Up, _downArrow));
        _dragObjectList.ForEach(MakeDraggable);
        (_upArrow.IsActive, _downArrow.IsActive) = (true, true);
    }

    /// <param name="arrow">The button that asked for it; null for a swipe.</param>
    private void Scroll(string direction, SceneObject? arrow)
    {
        if (_isMoveing || !_isChoosing)
            return;
        _isMoveing = true;
        if (arrow is null)
        {
            Moveing(direction);
            return;
        }
        SoundType.通用点击.Play();
        ButtonEffect.BigSmall(arrow, () => Moveing(direction), 1.5f);
    }

    private void Moveing(string direction)
    {
        ShrinkPressedSlot();
        SlotStrip.Scroll(_itemList, direction);
        this.InvokeWaitForSeconds(() =>
        {
            _isMoveing = false;
            // An item taken or the tick pressed during the scroll keeps the other items frozen.
            if (_isChoosing && _dragGestures is null)
                OpenDragEvent();
        }, SlotStrip.RestSeconds);
    }

    private void ClickComplete()
    {
        SoundType.通用点击.Play();
        LoopActionManager<TipManager.TipType>.Instance.RemoveLoopAction(TipManager.TipType.喷漆打钩箭头提示);
        _isChoosing = false;
        RemoveDragGestures(isDestory: true);
        CancelOtherDragEvent(all: true);
        _completeButton.OnTap(null);
        ButtonEffect.BigSmall(_completeButton, () =>
        {
            _completeButton.IsActive = false;
            ShowHidePanel(_panel, () => NotificationManager<EventType>.Instance.DispatchEvent(EventType.替换完成), ToIn: false);
        });
    }
}
