using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>A wooden toy's screws, and how they turn out and in under the screwdriver.</summary>
public sealed class ScrewManager : FixingManager<ScrewManager>
{
    private const float TurnSeconds = 0.5f;
    private const float DegreesPerFrame = 20;

    // The sides of the two head pieces, while they are being put back.
    public string partName1 = "";
    public string partNmae2 = "";

    // The travel and the spin of the screw that is turning.
    private Tween? _moveTweener;
    private Tween? _rotationTweener;

    public enum ScrewMessage { 所处修理部位, 所在位置方向, 旋转轴, 索引 }

    protected override int KeptFields => 7;

    private static ScrewOutStep Step => ScrewOutStep.Instance;

    public string GetMessage(string name, ScrewMessage field) => Enum.IsDefined(field) ? new FixingName(name).Field((int)field) : name;

    public override void OpenScrewHitTip(Direction d)
    {
        _completeSplitCount = Facing(d).Count;
        base.OpenScrewHitTip(d);
    }

    public bool CheckHit(SceneObject tool) => TryTakeOut(tool, tool);

    public bool CheckHit2(SceneObject tool) => TryPutBack(tool, tool);

    public override void PlayScrewEffect(SceneObject tool)
    {
        var screw = PrepareCurrent();
        var grip = Grip.Of(tool);
        tool.SetParent(screw);
        WoodEffects.Instance.CreateScrewEffect(MouthOfHole(screw));
        tool.SitOn(screw.Child(WoodNames.ScrewdriverSeat), MoveSeconds).Then(() => Turn(screw, tool, grip));
    }

    /// <summary>Turns the current screw while a finger is down, and holds it still otherwise.</summary>
    public void FollowFinger()
    {
        if (_moveTweener is null || _rotationTweener is null)
            return;
        _moveTweener.IsPaused = _rotationTweener.IsPaused = !Step._downState;
        ShowTurning(Step._downState);
    }

    public void ScrewToGarbageDisc(SceneObject screw) => Discard(screw, () =>
    {
        if (_completeSplitCount == 0)
            Step.Complete(completeAll: _screwSplit.Count == 0);
    });

    protected override Tween FlyToTray(SceneObject piece) => piece.FlyTo(WorkshopNames.OnScrapTray, MoveSeconds);

    /// <summary>Where the halo's anchor is when the screw is all the way in.</summary>
    private static Vector3 MouthOfHole(SceneObject screw) =>
        screw.HaloAnchor().Position + screw.Parent!.ToWorld(screw.Poses().GetLocalPosition(PoseNames.In)) - screw.Position;

    private static void ShowTurning(bool turning)
    {
        var effects = WoodEffects.Instance;
        Step._animator.Enabled = turning;
        if (turning)
        {
            effects.ContinuePlayScrewEffect();
            effects.PlayScrewDriverEffect();
            SoundType.旋螺丝.Play();
        }
        else
        {
            effects.StopScrewEffect();
            effects.StopScrewDriverEffect();
            SoundType.旋螺丝.Stop();
        }
    }

    private void Turn(SceneObject screw, SceneObject tool, Grip grip)
    {
        var (seated, spin) = (tool.Rotation, screw.AsFixing().AxisVector * (isOut ? -DegreesPerFrame : DegreesPerFrame));
        tool.SetLayer(Layer.Player);
        _moveTweener = screw.SlideTo(isOut ? PoseNames.Out : PoseNames.In, TurnSeconds);
        _rotationTweener = Tween.Number(0, 1, TurnSeconds, _ =>
        {
            screw.TurnLocally(spin);
            tool.Rotation = seated;
        }).Eased(Ease.Linear).Then(() => EndTurn(screw, tool, grip));
        FollowFinger();
    }

    private void EndTurn(SceneObject screw, SceneObject tool, Grip grip)
    {
        PartsManager.Instance.TipCommon_2(_screwMerge);
        (_moveTweener, _rotationTweener, _currentScrew) = (null, null, null);
        ShowTurning(false);
        WoodEffects.Instance.RemoveScrewEffect();

        tool.SetLayer(WoodManager.Instance._modelLayer);
        var back = grip.GlideBack(tool, MoveSeconds);
        if (isOut)
        {
            back.Then(Step.ResumeDrag);
            WhenTrayIsIn(() => ScrewToGarbageDisc(screw));
            return;
        }
        _screwMerge.Remove(screw);
        PrintStep.Instance.repairCount--;
        back.Then(GoOnAssembling);
    }

    private void GoOnAssembling()
    {
        var assembly = PrintStep.Instance;
        Step.ResumeDrag();
        if (assembly.repairCount == 0)
            Step.MoveScrewdriver();
        else if (assembly.IsHeadBatch && Step._direction == Direction.右)
            assembly.TurnToSecondHeadScrew();
        assembly.AfterFixing();
    }
}
