using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>
/// What the screwdriver's and the wrench's stages share: the walk round the toy's sides, a tool that finds its fixing where the child
/// brings it to rest, and the tool's return.
/// </summary>
public abstract class FixingStep<T> : ToolStep<T> where T : FixingStep<T>
{
    private const float MoveSeconds = 0.3f;

    /// <summary>The side being worked.</summary>
    public Direction _direction;

    /// <summary>The side that the toy was last turned to.</summary>
    public Direction _currentDirection;

    /// <summary>Whether the tool is back for reassembly, and its next press picks it up.</summary>
    public bool isNextFirstDown;

    /// <summary>Whether the stage has just begun, so that the first side opens with the first press.</summary>
    public bool _isSplitOut;

    /// <summary>
    /// Whether the tool, let go over a fixing, goes to work there. One that works only under a finger would sit there still, with nothing
    /// to say that it waits to be pressed; let go, it shakes until it is taken again.
    /// </summary>
    protected virtual bool WorksWhenLetGo => true;

    /// <summary>The tool's place on the tray.</summary>
    protected abstract SceneObject Anchor { get; }

    public override void JudgeIsExist()
    {
        FindSide();
        if (_direction != _currentDirection)
            TurnToSide();
    }

    public override void DownBefore(SceneObject tool)
    {
        base.DownBefore(tool);
        if (_isSplitOut)
            OpenSide(_direction);
        _isSplitOut = false;
    }

    /// <summary>Carried across a fixing on the way to another, the tool passes over it: it is seated where it comes to rest.</summary>
    public override void Drag(SceneObject tool) => Rest(tool);

    public override void EndDrag(SceneObject tool)
    {
        // Let go on a fixing, it goes to work there.
        if (!WorksWhenLetGo || !Rest(tool).RestHere())
            base.EndDrag(tool);
    }

    public virtual void Down(SceneObject tool)
    {
        SoundType.通用点击.Play();
        if (isNextFirstDown && PrintStep.Instance.isAssemble)
            WoodManager.Instance.DownPropCommon(tool);
        isNextFirstDown = false;
    }

    /// <summary>Returns the tool to the tray. <paramref name="act"/> follows only while the toy is being taken apart.</summary>
    public void MoveScrewdriver(Action? act = null)
    {
        var tool = Gesture.Owner;
        RepairManager.Instance.CancelShakeTip();
        Gesture._isDrag = false;
        tool.SetParent(WoodPropManager.Instance._propDisc);
        tool.TweenLocalPosition(Anchor.LocalPosition, MoveSeconds).Then(() =>
        {
            (tool.Rotation, tool.LocalScale, tool.IsActive) = (Anchor.LocalRotation, Anchor.LocalScale, false);
            Unfreeze();
            if (!PrintStep.Instance.isAssemble)
                EndStage(act);
        });
    }

    protected void Begin(PropType tool, VoiceType line)
    {
        (_direction, _repairObject, _isSplitOut) = (Direction.初始, WoodManager.Instance._repairObject, true);
        FindSide();

        // An earlier tool may have left the toy on any side.
        TurnToSide();
        BringTool(tool, line);
    }

    /// <summary>The fixing that the tool's point lies over now, of those that it may work on.</summary>
    protected abstract SceneObject? FixingUnderTool();

    protected abstract bool HasWork(Direction side);

    protected abstract void OpenSide(Direction side);

    protected virtual void EndStage(Action? next) => next?.Invoke();

    private AimAtRest Rest(SceneObject tool)
    {
        var rest = tool.GetOrAdd<AimAtRest>();
        (rest._under, rest._onRest) = (FixingUnderTool, _ => Seat(tool));
        return rest;
    }

    private void FindSide()
    {
        while ((int)_direction <= LastStop && !HasWork(_direction))
            _direction++;
    }

    private void TurnToSide()
    {
        _currentDirection = _direction;
        if (!HasWork(_direction))
            return;
        _repairObject.SwingTo(_direction.ToString(), MoveSeconds).Then(() =>
        {
            if (!_isSplitOut)
                OpenSide(_direction);
        });
    }
}
