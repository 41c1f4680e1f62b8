using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>A wooden toy's nuts, each of which takes two full turns of the wrench.</summary>
public sealed class Screw2Manager : FixingManager<Screw2Manager>
{
    private const float FullTurn = 720;
    private const float ArrowGoesAt = 30;

    /// <summary>An instrument's further nuts, which are missing when its part 0 is broken.</summary>
    [FilledByScene]
    public List<SceneObject> _otherScrew = [];

    /// <summary>The turning arrow of the current nut. It takes the finger even while it is not drawn.</summary>
    public SceneObject? guide;

    public TurnGestures3D? _dragScrewGesture;

    /// <summary>The degrees turned on the current nut.</summary>
    public float turnAngle;

    /// <summary>How far the current nut travels along its axis in all.</summary>
    public float offset;

    private readonly HintTimer _arrowHint = new("螺母旋转提示");
    private SceneObject _wrench = null!;
    private Grip _grip;

    public enum ScrewMessage { 所处修理部位, 所在位置方向, 旋转轴, 索引, 旋转方向 }

    protected override int KeptFields => 6;

    private static Screw2OutStep Step => Screw2OutStep.Instance;

    public string GetMessage(string name, ScrewMessage field) => Enum.IsDefined(field) ? new FixingName(name).Field((int)field) : name;

    public override void InIt(string parts)
    {
        base.InIt(parts);
        _completeSplitCount = _screwSplit.Count;
    }

    public bool CheckHit(SceneObject tool, SceneObject checkObject) => TryTakeOut(tool, checkObject);

    public bool CheckHit2(SceneObject tool, SceneObject checkObject)
    {
        var waiting = PartsManager.Instance._srews.Count;
        if (!TryPutBack(tool, checkObject))
            return false;
        Log.Info($"移除{_currentScrew}:剩余数量为{waiting}");
        return true;
    }

    public override void PlayScrewEffect(SceneObject tool)
    {
        var nut = PrepareCurrent();
        var seat = nut.Child(WoodNames.WrenchSeat);
        var wayOut = nut.Poses().GetLocalPosition(PoseNames.Out) - nut.Poses().GetLocalPosition(PoseNames.In);
        offset = Vector3.Dot(isOut ? wayOut : -wayOut, AxisOf(nut));
        (_wrench, _grip) = (tool, Grip.Of(tool));
        tool.SetTouchable(false);
        tool.SetParent(nut);
        tool.TweenScale(seat.LocalScale, MoveSeconds).Eased(Ease.Linear);
        tool.SitOn(seat, MoveSeconds).Then(() => OfferArrow(nut));
    }

    /// <summary>Turns the current nut by one step of the finger.</summary>
    public void ScrewDrag(float angle)
    {
        var (nut, arrow) = (_currentScrew!, guide!);
        // The arrow goes once the nut turns; should the child stop halfway, it comes back.
        _arrowHint.Restart(() => arrow.SetDrawn(true));
        LoopManager.Instance.PlayLoopSound(SoundType.旋螺母);

        var travelled = MathF.Min(MathF.Abs(angle), FullTurn - turnAngle);
        turnAngle += MathF.Abs(angle);
        nut.LocalPosition += AxisOf(nut) * (offset * travelled / FullTurn);
        nut.TurnLocally(AxisOf(nut) * (nut.AsFixing().TurnSign * angle));
        if (turnAngle >= ArrowGoesAt)
            guide!.SetDrawn(false);
        if (turnAngle >= FullTurn)
            EndTurn(nut);
    }

    /// <summary>Lets the wrench go of a nut that is out, and sends the nut to the tray.</summary>
    public void MoveScrew(SceneObject wrench)
    {
        Release(wrench);
        WhenTrayIsIn(ScrewToGarbageDisc);
    }

    public void ScrewToGarbageDisc() => Discard(_currentScrew!, () => Step.Complete(completeAll: _completeSplitCount == 0));

    /// <summary>Shows again the newest guide that matches each of some texts, which all end in a hyphen.</summary>
    public void OpenTipsAgan(string parts)
    {
        foreach (var text in parts.Split('-').SkipLast(1))
        {
            if (GuideManager.Instance._guideDic.Keys.LastOrDefault(name => name.Contains(text)) is { } match)
                GuideManager.Instance.ShowGuide(match);
            else
                Log.Info("没有相应的螺母");
        }
    }

    protected override Tween FlyToTray(SceneObject piece) => piece.SwingTo(WorkshopNames.OnScrapTray, MoveSeconds);

    private static Vector3 AxisOf(SceneObject nut) => nut.AsFixing() is { Axis: "X" or "Y" } name ? name.AxisVector : Vector3.Zero;

    private void OfferArrow(SceneObject nut)
    {
        var (sense, direction) = isOut ? ("逆时针", -1) : ("顺时针", 1);
        var arrow = guide = GuideManager.Instance.CreateGuide(GuideType.旋转, nut.HaloAnchor().Position, nut.Name + sense, direction);
        _dragScrewGesture = arrow.Add<TurnGestures3D>(gesture =>
            (gesture._camera, gesture._turnDirection, gesture._onTurnAngle) =
            (WoodCameraManager.Instance._woodEffectCamera, direction, ScrewDrag));
        if (!Step._isFirstTurnTip)
        {
            arrow.SetDrawn(false);
            _arrowHint.Restart(() => arrow.SetDrawn(true));
        }
        Step._isFirstTurnTip = false;
    }

    private void EndTurn(SceneObject nut)
    {
        _arrowHint.Cancel();
        PartsManager.Instance.TipCommon_2(_screwMerge);
        SoundType.旋螺母.Stop();
        turnAngle = 0;
        if (isOut)
            MoveScrew(_wrench);
        else
            GoOnAssembling(nut);
    }

    private void Release(SceneObject wrench)
    {
        _dragScrewGesture!.Enabled = false;
        guide!.IsActive = false;
        _grip.TakeBack(wrench);
        wrench.SetTouchable(true);
    }

    private void GoOnAssembling(SceneObject nut)
    {
        var assembly = PrintStep.Instance;
        Log.Info("切换螺母面");
        Release(_wrench);
        _screwMerge.Remove(nut);
        if (assembly.ToyName == WoodToys.Chair)
            nut.LocalRotation = Quaternion.Identity;
        Step.Unfreeze();
        if (--assembly.repairCount == 0)
        {
            Log.Info("螺母没了");
            if (!assembly.isRepairingScrews)
                assembly._tempParts.ForEach(piece => Log.Info($"移除{piece.Name}"));
            Step.MoveScrewdriver();
        }
        else if (assembly.IsChairSeat)
        {
            assembly._currentRepairObj.SwingTo(WoodToys.ChairRightView, 1).Then(() => Named(WoodToys.ChairRightNut).SetTouchable(true));
        }
        else
        {
            Log.Info("下一个！");
        }
        assembly.AfterFixing();
    }
}
