using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>The booth's column of swatches, which slides in from the right and scrolls in a ring. It reports through the hubs.</summary>
public sealed partial class ChosePanel2 : Singleton<ChosePanel2>
{
    private const float SlideSeconds = 0.3f;
    private const float PulseSeconds = 0.3f;

    /// <summary>How long a child who takes no swatch waits before the tick comes in to keep the cloth as it came down.</summary>
    private const float TickAfterSeconds = 8;

    [FilledByScene]
    public SceneObject _panel = null!;

    /// <summary>The parent of the cells.</summary>
    [FilledByScene]
    public SceneObject _container = null!;

    [FilledByScene]
    public SceneObject _upArrow = null!;
    [FilledByScene]
    public SceneObject _downArrow = null!;

    /// <summary>Sees the swatches.</summary>
    [FilledByScene]
    public Camera _3DCamera = null!;

    [FilledByScene]
    public SceneObject _completeButton = null!;

    /// <summary>The template of a cell, placed where the first one goes.</summary>
    [FilledByScene]
    public SceneObject _item = null!;

    /// <summary>The cells from the top down.</summary>
    private readonly List<SceneObject> _itemList = [];

    private bool _isMoveing;

    /// <summary>A swatch was dropped on the area; the choice was confirmed; a swatch was let go of anywhere.</summary>
    public enum EventType { 更新, 替换完成, 拖拽放开 }

    /// <summary>Whether swatches and arrows answer.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Where a swatch is to be dropped.</summary>
    public SceneObject DropArea => _inductionArea;

    /// <summary>Shuffles the swatches, in place, into new cells and opens the panel.</summary>
    public void InIt(List<SceneObject> dragObjectList, SceneObject inductionArea, Action? downAction)
    {
        (_downAction, _inductionArea) = (downAction, inductionArea);
        _upArrow.IsActive = _downArrow.IsActive = false;
        _itemList.Clear();
        _dragGesturesList.Clear();
        _container.DestroyChildren();
        SlotStrip.Shuffle(dragObjectList);
        dragObjectList.ForEach(AddCell);
        StartRoutine(Open([.. dragObjectList]));
    }

    public void OpenCompleteButton()
    {
        TipManager.Instance.SureButtonLoopTip(_completeButton);
        _completeButton.OnTap(ClickComplete);
    }

    public void ClickComplete()
    {
        SoundType.通用点击.Play();
        StopAnswering();
        StartRoutine(Confirm());
    }

    /// <summary>Closes the panel from any state, and reports nothing.</summary>
    public void Cancel()
    {
        StopAnswering();
        _completeButton.IsActive = false;
        _panel.KillTweens(complete: true);
        if (_panel.IsActive)
            ShowHidePanel(_panel, null, ToIn: false);
    }

    /// <summary>Slides an element in from one width to the right of its place, or out to there, where it is hidden.</summary>
    public static Tween ShowHidePanel(SceneObject obj, Action? complete, bool ToIn)
    {
        var home = obj.LocalPosition;
        var outside = home with { X = home.X + obj.Require<UiRect>().Area.Width };
        if (ToIn)
            (obj.IsActive, obj.LocalPosition) = (true, outside);
        return obj.TweenLocalPosition(ToIn ? home : outside, SlideSeconds).Eased(Ease.Linear).Then(() =>
        {
            (obj.IsActive, obj.LocalPosition) = (ToIn, home);
            complete?.Invoke();
        });
    }

    /// <summary>Moves the cells up by one, for an arrow or, with null, for a swipe.</summary>
    public void UpMove(SceneObject? obj) => Scroll(SlotStrip.Up, obj);

    /// <summary>Moves the cells down by one, for an arrow or, with null, for a swipe.</summary>
    public void DownMove(SceneObject? obj) => Scroll(SlotStrip.Down, obj);

    protected override void OnFirstFrame() => _panel.IsActive = false;

    private void AddCell(SceneObject swatch)
    {
        var cell = _item.Clone(_container, copy => copy.IsActive = true);
        cell.LocalPosition -= Vector3.UnitY * SlotStrip.Spacing * _itemList.Count;
        swatch.SetParent(cell);
        swatch.TakePose(PoseNames.Initial);
        _itemList.Add(cell);
    }

    private IEnumerator Open(List<SceneObject> swatches)
    {
        SoundType.右侧选择栏弹出.Play();
        yield return ShowHidePanel(_panel, null, ToIn: true);
        yield return Wait.Seconds(0.3f);
        if (swatches.Count - 2 is >= 2 and var pages)
            SlotStrip.Preview(_container, pages, () => AddEvent(swatches));
        else
            AddEvent(swatches);
    }

    private void AddEvent(List<SceneObject> swatches)
    {
        _upArrow.OnTap(() => DownMove(_upArrow));
        _downArrow.OnTap(() => UpMove(_downArrow));
        swatches.ForEach(AddDragGestures);
        IsReady = _upArrow.IsActive = _downArrow.IsActive = true;
        StartRoutine(OfferTickInTime());
    }

    /// <summary>A child who cannot or will not drag a swatch is not kept there: the cloth that came down will do.</summary>
    private IEnumerator OfferTickInTime()
    {
        yield return Wait.Seconds(TickAfterSeconds);
        if (!_completeButton.IsActive)
            OpenCompleteButton();
    }

    private void Scroll(string direction, SceneObject? arrow)
    {
        if (IsReady && !_isMoveing)
            StartRoutine(Moveing(direction, arrow));
    }

    private IEnumerator Moveing(string direction, SceneObject? arrow)
    {
        _isMoveing = true;
        if (arrow is not null)
        {
            SoundType.通用点击.Play();
            ButtonEffect.BigSmall(arrow, scale: 1.5f);
            yield return Wait.Seconds(PulseSeconds);
        }
        SlotStrip.Scroll(_itemList, direction);
        yield return Wait.Seconds(SlotStrip.RestSeconds);
        _isMoveing = false;
        AllowDrags(true);
    }

    private IEnumerator Confirm()
    {
        ButtonEffect.BigSmall(_completeButton);
        yield return Wait.Seconds(PulseSeconds);
        _completeButton.IsActive = false;
        yield return ShowHidePanel(_panel, null, ToIn: false);
        NotificationManager<EventType>.Instance.DispatchEvent(EventType.替换完成);
    }

    /// <summary>Revokes every step that is under way, so that none of them wakes the panel again.</summary>
    private void StopAnswering()
    {
        StopRoutines();
        _container.KillTweens();
        (IsReady, _isMoveing) = (false, false);
        LoopActionManager<TipManager.TipType>.Instance.RemoveLoopAction(TipManager.TipType.喷漆打钩箭头提示);
        _completeButton.OnTap(null);
        DiscardHeld();
        AllowDrags(false);
    }
}
