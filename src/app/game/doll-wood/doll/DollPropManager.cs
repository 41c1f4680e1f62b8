/*
 * Slides a tray between two poses and switches on the tool it should carry. PropDiscMoveIn picks
 * that tool through ToolOf, shows it with the tray, and hands it to the callback once the slide
 * has ended. PropDiscMoveOut only moves the tray, and leaves both it and the tool active.
 */
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>The tray that slides in with one of a doll's tools.</summary>
public sealed class DollPropManager : Singleton<DollPropManager>
{
    private const float SlideSeconds = 0.5f;

    [FilledByScene]
    public SceneObject _propDisc = null!;
    [FilledByScene]
    public SceneObject _niezi = null!;
    [FilledByScene]
    public SceneObject _gaoyashuiqiang = null!;
    [FilledByScene]
    public SceneObject _shuazi = null!;
    [FilledByScene]
    public SceneObject _yanliaoqiang = null!;
    [FilledByScene]
    public SceneObject _chuifengji = null!;
    [FilledByScene]
    public SceneObject _cottonObj = null!;

    /// <summary>The pieces of new cotton that are still to go in.</summary>
    [FilledByScene]
    public List<SceneObject> _cottonList = [];
    [FilledByScene]
    public SceneObject _musicBox = null!;

    /// <summary>
    /// Both are local positions, read from the tray's poses in OnFirstFrame; a slide begun before
    /// that would head for the zero vector.
    /// </summary>
    private Vector3 _propDiscInPosition;
    private Vector3 _propDiscOutPosition;

    /// <param name="complete">Is given the tool, or null for an empty tray.</param>
    public void PropDiscMoveIn(PropType pt, Action<SceneObject?>? complete = null)
    {
        SoundType.弹出右侧道具盘.Play();
        var tool = ToolOf(pt);
        tool?.IsActive = true;
        _propDisc.IsActive = true;
        _propDisc.TweenLocalPosition(_propDiscInPosition, SlideSeconds).Eased(Ease.Linear).Then(() => complete?.Invoke(tool));
    }

    /// <summary>
    /// With the delay of 0.2 seconds and the slide of 0.5, the callback comes about 0.7 seconds
    /// after the call.
    /// </summary>
    public void PropDiscMoveOut(Action? complete = null) =>
        _propDisc.TweenLocalPosition(_propDiscOutPosition, SlideSeconds).Eased(Ease.Linear).Delayed(0.2f).Then(complete);

    protected override void OnFirstFrame()
    {
        _propDiscInPosition = _propDisc.Poses().GetPosition(WorkshopNames.TrayIn);
        _propDiscOutPosition = _propDisc.Poses().GetPosition(WorkshopNames.TrayOut);
        // Parks the tray outside, so that the first slide in starts from there.
        _propDisc.LocalPosition = _propDiscOutPosition;
        _propDisc.IsActive = false;
    }

    /// <summary>
    /// 空 has no arm of its own and gives null, as would a new tool type until it gets one.
    /// </summary>
    private SceneObject? ToolOf(PropType type) => type switch
    {
        PropType.镊子 => _niezi,
        PropType.高压水枪 => _gaoyashuiqiang,
        PropType.刷子 => _shuazi,
        PropType.吹风机 => _chuifengji,
        PropType.棉花 => _cottonObj,
        PropType.音乐盒 => _musicBox,
        PropType.颜料枪 => _yanliaoqiang,
        _ => null,
    };
}
