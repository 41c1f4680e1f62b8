using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The hammer in the child's hand. Once it is at the glowing piece, it strikes for as long as the finger stays down.</summary>
public sealed class HammerOutStep : ToolStep<HammerOutStep>
{
    /// <summary>The part being worked.</summary>
    public MoveDirection _direction;

    /// <summary>The part that the toy was last turned to.</summary>
    public MoveDirection _currentDirection;

    /// <summary>The strikes on the current part.</summary>
    public int _times;

    private static HammerManager Parts => HammerManager.Instance;

    public void Enter()
    {
        Parts.DebugMe();
        Log.Info("开始锤子");
        (_direction, _repairObject) = (MoveDirection.初始, WoodManager.Instance._repairObject);
        JudgeIsExist();
        BringTool(PropType.锤子, VoiceType.用锤子把坏掉的地方敲出来吧);
    }

    public override void JudgeIsExist()
    {
        while ((int)_direction <= LastStop && !Parts.IsExistScrew(_direction))
            _direction++;
        _times = 0;
        if (_direction != _currentDirection && Parts.IsExistScrew(_direction))
            _repairObject.SwingTo(_direction.ToString(), 0.5f).Then(() => Parts.OpenScrewHitTip(_direction));
        _currentDirection = _direction;
    }

    /// <summary>Goes on when a piece is on the tray.</summary>
    public void Complete(bool completeAll)
    {
        if (!completeAll)
        {
            // Taken back from its work, the hammer is free where it was held; no release comes to it to start its wobble.
            Unfreeze();
            RepairManager.Instance.AddShakeTip(Gesture.Owner);
            JudgeIsExist();
            return;
        }
        RepairManager.Instance.CancelShakeTip();
        Gesture.Owner.TweenPosition(CommonStep.Instance._propOutPosition.Position, 0.3f)
            .Then(() => _repairObject.SwingTo(PoseNames.Initial, 0.3f).Then(WoodManager.Instance.SplitEnd));
    }

    public void DownAny(SceneObject tool)
    {
        RepairManager.Instance.CancelShakeTip();
        SoundType.通用点击.Play();
        _downState = true;
        Parts._hammerAnimator?.SetFlag(Hammer.Striking, true);
    }

    public void UpAny(SceneObject tool) => _downState = false;

    /// <summary>The hammer is tested at its striking face, where it is held and where the child aims it.</summary>
    protected override void Equip(SceneObject tool, DragGestures3D gesture)
    {
        _checkPointObject = tool.Child(DragGestures3D.WorkingEndName);
        (gesture._onDownAny, gesture._onUpAny) = (DownAny, UpAny);
    }

    protected override bool TrySeat(SceneObject tool) => Parts.CheckHit(tool, _checkPointObject);
}
