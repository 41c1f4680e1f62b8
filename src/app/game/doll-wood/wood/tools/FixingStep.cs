using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>What the screwdriver's and the wrench's stages share: the walk round the toy's sides, and the tool's return.</summary>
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

    protected abstract bool HasWork(Direction side);

    protected abstract void OpenSide(Direction side);

    protected virtual void EndStage(Action? next) => next?.Invoke();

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
