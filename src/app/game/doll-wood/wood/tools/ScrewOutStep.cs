using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The screwdriver in the child's hand. A screw turns for as long as the finger stays down.</summary>
public sealed class ScrewOutStep : FixingStep<ScrewOutStep>
{
    /// <summary>Spins the screwdriver; it runs only while a screw turns.</summary>
    public Animator _animator = null!;

    protected override SceneObject Anchor => CommonStep.Instance._luosidaoPosition;

    private static ScrewManager Screws => ScrewManager.Instance;

    public void Enter() => Begin(PropType.螺丝刀, VoiceType.先把坏的地方拆下来修理吧);

    /// <summary>Goes on when the screws of a side are all on the tray.</summary>
    public void Complete(bool completeAll)
    {
        if (completeAll)
            MoveScrewdriver(WoodManager.Instance.EnterWrenchOutStep);
        else
            JudgeIsExist();
    }

    public void DownAny(SceneObject tool)
    {
        RepairManager.Instance.CancelShakeTip();
        _downState = true;
        Screws.FollowFinger();
    }

    public void UpAny(SceneObject tool)
    {
        _downState = false;
        Screws.FollowFinger();
    }

    /// <summary>
    /// Hands the screwdriver back after a screw: a finger that is still down drags on without a new press. A finger that pressed it
    /// afresh to go on turning, and has not moved, has begun no drag, and so will end none: taken for dragging, the screwdriver would
    /// refuse the next press.
    /// </summary>
    public void ResumeDrag() =>
        (Gesture._isDrag, Gesture._isDown, Gesture._draging) = (true, _downState, _downState && PointerEvents.Current.IsDragging);

    protected override void Equip(SceneObject tool, DragGestures3D gesture)
    {
        _animator = tool.Require<Animator>();
        _animator.Enabled = false;
        (gesture._onDown, gesture._onDownAny, gesture._onUpAny) = (Down, DownAny, UpAny);
    }

    protected override bool TrySeat(SceneObject tool) => PrintStep.Instance.isAssemble ? Screws.CheckHit2(tool) : Screws.CheckHit(tool);

    protected override bool HasWork(Direction side) => Screws.IsExistScrew(side);

    protected override void OpenSide(Direction side) => Screws.OpenScrewHitTip(side);
}
