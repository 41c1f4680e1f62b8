using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>The tray that takes the dirt, old parts and screws of dolls and wooden toys, and is emptied whenever it leaves.</summary>
public sealed class GarbageDiscManager : Singleton<GarbageDiscManager>
{
    private const float SlideSeconds = 0.5f;

    public Vector3 _garbageDiscInPosition;
    public Vector3 _garbageDiscOutPosition;

    /// <summary>The middle of the area that things are dropped on.</summary>
    [FilledByScene]
    public SceneObject _center = null!;

    /// <summary>The parent of dropped things.</summary>
    [FilledByScene]
    public SceneObject _garbageContainer = null!;

    public List<SceneObject> _garbageList = [];
    public GarbageDiscState _garbageDiscState;

    private readonly HintTimer _hint = new("托盘提示");

    public enum GarbageDiscState { 里, 外 }

    public void MoveIn(Action? complete = null)
    {
        if (_garbageDiscState == GarbageDiscState.外)
            SoundType.弹出右侧道具盘.Play();
        SlideIn(_garbageDiscInPosition, complete);
    }

    public void MoveOut(Action? complete = null) => SlideOut(_garbageDiscOutPosition, complete);

    public void RightMoveIn(Action? complete = null)
    {
        _hint.Restart(() => RepairUIManager.Instance._discGuideTip.IsActive = true);
        SoundType.弹出右侧道具盘.Play();
        SlideIn(Owner.Poses().GetPosition(WorkshopNames.RightTrayIn), complete);
    }

    public void RightMoveOut(Action? complete = null) => SlideOut(Owner.Poses().GetPosition(WorkshopNames.RightTrayOut), complete);

    /// <summary>Stops pointing at the tray on the right: the child has taken something from it.</summary>
    public void CancelHint()
    {
        _hint.Cancel();
        RepairUIManager.Instance._discGuideTip.IsActive = false;
    }

    /// <summary>A point on the tray to drop something on.</summary>
    public Vector3 GetRandomPosition() => _center.Position + new Vector3(Dice.Between(-0.1f, 0.1f), 0, Dice.Between(-0.15f, 0.15f));

    protected override void OnFirstFrame()
    {
        _garbageDiscInPosition = Owner.Poses().GetPosition(WorkshopNames.TrayIn);
        _garbageDiscOutPosition = Owner.Poses().GetPosition(WorkshopNames.TrayOut);
        Owner.LocalPosition = _garbageDiscOutPosition;
        _garbageDiscState = GarbageDiscState.外;
    }

    private void SlideIn(Vector3 position, Action? complete)
    {
        _garbageDiscState = GarbageDiscState.里;
        Owner.TweenLocalPosition(position, SlideSeconds).Eased(Ease.Linear).Then(complete);
    }

    private void SlideOut(Vector3 position, Action? complete)
    {
        _garbageDiscState = GarbageDiscState.外;
        Owner.TweenLocalPosition(position, SlideSeconds).Eased(Ease.Linear).Then(() =>
        {
            _garbageList.ForEach(garbage => garbage.Destroy());
            _garbageList.Clear();
            complete?.Invoke();
        });
    }
}
