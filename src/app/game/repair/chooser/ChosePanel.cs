using System.Globalization;
using Engine;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>The strip at the right of the screen from which the child pulls a pattern, a body or a numeral onto a machine.</summary>
public sealed class ChosePanel() : ItemStrip<ChosePanel>(depthInHand: -200, depthOfCopy: -70)
{
    private const float SlideSeconds = 0.3f;
    private const string AlarmClock = nameof(ModelName.闹钟);
    private const string Numeral = AlarmClockNames.Numerals;

    /// <summary>The group of items whose game decides by itself when to offer the tick.</summary>
    public const string OrnamentGroup = "yinyuehe";

    [FilledByScene]
    public SceneObject _panel = null!;

    /// <summary>The template of a slot, at the first slot's place.</summary>
    [FilledByScene]
    public SceneObject _item = null!;

    /// <summary>What an item must be dropped on.</summary>
    public SceneObject? _inductionArea;

    private Action? _downAction;
    private int _totalPage;

    /// <summary>An item was dropped on its target (this comes with its index), or the choice is over.</summary>
    public enum EventType { 更新, 替换完成 }

    /// <summary>Opens the panel for a new choice. The list is left shuffled.</summary>
    /// <param name="downAction">Runs after each press on an item.</param>
    public void InIt(List<SceneObject> dragObjectList, SceneObject? inductionArea, Action? downAction, bool voice)
    {
        if (voice)
            MachineManager.Instance.AnnounceDecoration();
        (_downAction, _inductionArea, _dragObjectList) = (downAction, inductionArea, [.. dragObjectList]);
        HideArrows();
        _itemList.Clear();
        _container.Owner.DestroyChildren();
        _dragGesturesList.Clear();

        SlotStrip.Shuffle(dragObjectList);
        dragObjectList.ForEach(AddSlot);
        _totalPage = dragObjectList.Count - 2;
        SoundType.右侧选择栏弹出.Play();
        ShowHidePanel(_panel, () => this.InvokeWaitForSeconds(Preview, 0.3f), ToIn: true);
    }

    /// <summary>Lays the slots out afresh, with the one that was last taken from at the end.</summary>
    public void ResetPosition()
    {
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

    protected override void OnArrow() => SoundType.通用点击.Play();

    protected override void OnTaken(SceneObject item) => _downAction?.Invoke();

    protected override void OnPulledOut(SceneObject item)
    {
        item.LocalScale *= 2;
        if (item.Name.Contains(Numeral) && RepairManager.Instance._repairObject.Name == AlarmClock)
            Enum.Parse<VoiceType>(item.Name, ignoreCase: true).Say();
    }

    protected override void OnDropped(SceneObject item, Vector2 pixel)
    {
        var isOnTarget = _inductionArea.Exists() && _inductionArea.IsRayHit(pixel);
        if (isOnTarget && MachineManager.Instance._repairObject.Name.StartsWith(AlarmClock, StringComparison.Ordinal))
        {
            // The clock's game takes the item over, and tells the panel when it is done with it.
            _dragGestures!.Enabled = !item.Name.Contains(Numeral);
            Announce(int.Parse(item.Name[2..3], CultureInfo.InvariantCulture));
            return;
        }
        if (isOnTarget)
            Choose(item.Name.Split('-'));
        EmptyHand();
    }

    protected override void OnConfirmed() => ButtonEffect.BigSmall(_completeButton, () =>
    {
        _completeButton.IsActive = false;
        ShowHidePanel(_panel, () => NotificationManager<EventType>.Instance.DispatchEvent(EventType.替换完成), ToIn: false);
    });

    private static void Announce(int index) => NotificationManager<EventType, int>.Instance.DispatchEvent(EventType.更新, index);

    private void Choose(string[] groupAndIndex)
    {
        Announce(int.Parse(groupAndIndex[1], CultureInfo.InvariantCulture));
        if (groupAndIndex[0] != OrnamentGroup)
            OpenCompleteButton();
    }

    private void AddSlot(SceneObject item)
    {
        var slot = _item.Clone(_container.Owner);
        (slot.Name, slot.IsActive) = ($"Item{_itemList.Count}", true);
        AppendSlot(slot);
        item.SetParent(slot);
        item.TakePose(PoseNames.Initial);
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
}
