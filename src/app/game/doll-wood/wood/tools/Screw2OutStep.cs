using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The wrench in the child's hand. Once it sits on a nut, the finger turns it by circling.</summary>
public sealed class Screw2OutStep : FixingStep<Screw2OutStep>
{
    /// <summary>Whether the next nut shows its arrow at once, instead of when the child hesitates.</summary>
    public bool _isFirstTurnTip = true;

    protected override SceneObject Anchor => CommonStep.Instance._banshouPosition;

    private static Screw2Manager Nuts => Screw2Manager.Instance;

    public void Enter() => Begin(PropType.扳手, VoiceType.用扳手把螺母旋出来);

    /// <summary>Goes on when a nut is on the tray.</summary>
    public void Complete(bool completeAll)
    {
        if (completeAll)
        {
            MoveScrewdriver(WoodManager.Instance.EnterHammerStep);
            return;
        }
        Unfreeze();
        JudgeIsExist();
    }

    public override void Down(SceneObject tool)
    {
        RepairManager.Instance.CancelShakeTip();
        base.Down(tool);
    }

    protected override void Equip(SceneObject tool, DragGestures3D gesture)
    {
        _checkPointObject = tool.Child(WoodNames.ToolTip);
        gesture._onDown = Down;
    }

    protected override bool TrySeat(SceneObject tool) =>
        PrintStep.Instance.isAssemble ? Nuts.CheckHit2(tool, _checkPointObject) : Nuts.CheckHit(tool, _checkPointObject);

    protected override bool HasWork(Direction side) => Nuts.IsExistScrew(side);

    protected override void OpenSide(Direction side) => Nuts.OpenScrewHitTip(side);

    protected override void EndStage(Action? next) => _repairObject.SwingTo(PoseNames.Initial, 0.3f).Then(next);
}
