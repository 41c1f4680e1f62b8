using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The tray that brings a wooden toy's tools, printed pieces and new fixings.</summary>
public sealed class WoodPropManager : Singleton<WoodPropManager>
{
    private const float SlowSlide = 0.5f;
    private const float QuickSlide = 0.3f;
    private const float PauseBeforeLeaving = 0.2f;

    [FilledByScene]
    public SceneObject _propDisc = null!;

    // The screwdriver, the hammer and the wrench.
    [FilledByScene]
    public SceneObject _luosidao = null!;
    [FilledByScene]
    public SceneObject _chuizi = null!;
    [FilledByScene]
    public SceneObject _banshou = null!;

    public Vector3 _propDiscInPosition;
    public Vector3 _propDiscOutPosition;

    /// <summary>Where printed pieces are dropped, and kept until they go back on the toy.</summary>
    public SceneObject DropZone => _propDisc.Child(WoodNames.ToolTrayZone);

    public void InIt()
    {
        _propDiscInPosition = _propDisc.Poses().GetPosition(WorkshopNames.TrayIn);
        _propDiscOutPosition = _propDisc.Poses().GetPosition(WorkshopNames.TrayOut);
        _propDisc.LocalPosition = _propDiscOutPosition;
    }

    /// <summary>Brings a tool, which cannot be picked up until the tray is in.</summary>
    public void PropDiscMoveIn(PropType pt, Action<SceneObject>? complete = null)
    {
        var tool = pt switch
        {
            PropType.螺丝刀 => _luosidao,
            PropType.锤子 => _chuizi,
            _ => _banshou,
        };
        if (pt == PropType.扳手)
            tool.TakePose(PoseNames.Initial);
        tool.IsActive = true;
        var gesture = tool.Get<DragGestures3D>();
        gesture?.Enabled = false;
        SlideIn(SlowSlide).Then(() =>
        {
            gesture?.Enabled = true;
            complete?.Invoke(tool);
        });
    }

    public void PropDiscMoveOut(Action? complete = null) => SlideOut(SlowSlide).Then(complete);

    /// <summary>Moves the tray with whatever lies on it.</summary>
    public void PropDiscMove(bool isIn, Action? complete = null) => (isIn ? SlideIn(QuickSlide) : SlideOut(QuickSlide)).Then(complete);

    /// <summary>Sends the tray out, has it loaded out of sight, and brings it back.</summary>
    public void Reload(Action load, Action complete) => PropDiscMove(isIn: false, () =>
    {
        load();
        PropDiscMove(isIn: true, complete);
    });

    protected override void OnFirstFrame() => _propDisc.IsActive = false;

    private Tween SlideIn(float seconds)
    {
        SoundType.弹出右侧道具盘.Play();
        _propDisc.IsActive = true;
        return _propDisc.TweenLocalPosition(_propDiscInPosition, seconds).Eased(Ease.Linear);
    }

    private Tween SlideOut(float seconds) =>
        _propDisc.TweenLocalPosition(_propDiscOutPosition, seconds).Eased(Ease.Linear).Delayed(PauseBeforeLeaving);
}
