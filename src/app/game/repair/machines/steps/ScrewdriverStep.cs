/*
 * Runs one screwdriver through all the screws of a part. Begin hooks the tray's drag callbacks; a
 * drag that touches a screw leads through SeatOn to OfferTurn, and OnScrewAngle then turns the
 * screw until FullAngle. The turning-out and turning-in endings both lift the tool, count the
 * screw, and either hand the screwdriver back or call ScrewComplete. The screwdriver, its tray and
 * the screw list are shared through singletons, so steps must not overlap.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>
/// One step of turning all the screws of a part out or in. For each: drag the tip onto it, then circle. The first screw that the tip
/// touches on the way takes it.
/// </summary>
internal sealed class ScrewdriverStep(
    [LookedUp] string desc, [LookedUp] string repairPart, bool isOut, Action? downAction, Action? complete)
{
    /// <summary>
    /// Two full turns, in degrees.
    /// </summary>
    private const float FullAngle = 720;
    private const float SeatSeconds = 0.5f;

    private readonly HintTimer _reminder = new("螺丝刀引导", seconds: 3);
    private bool _firstClick = true;
    private bool _isFirstScrew = true;
    /// <summary>
    /// Screws finished so far; the step ends when this equals the number in Screws.
    /// </summary>
    private int _screwComplete;
    private Vector3 _originScale;

    // The screw being turned, how far, and where the screwdriver was when it touched it.
    private SceneObject _screw = null!;
    private float _angle;
    private Vector3 _origionPosition;
    private Quaternion _originRotation;

    private static MachinePropManager Tray => MachinePropManager.Instance;
    private static MachineUIManager Arrows => MachineUIManager.Instance;
    private static SceneObject Screwdriver => Tray._screwdriver;
    private static List<SceneObject> Screws => MachineResourcesManager.Instance._repairScrewList;

    private MeshVisual ArrowHint => isOut ? Arrows._leftMeshRenderer : Arrows._rightMeshRenderer;

    /// <summary>Those of the part's screws that are still to be turned.</summary>
    private List<SceneObject> ScrewsLeft() =>
        _firstClick ? MachineResourcesManager.Instance.ScrewsOf(repairPart) : Screws.FindAll(screw => screw.IsTouchable());

    public void Begin() => Tray.SendScrewdriver(desc, () =>
    {
        Tray._screwdriverBoxCollider.Enabled = true;
        Tray._dg3D._onDownBefore = _ => DownBeforeScrewdriver1();
        Tray._dg3D._onDrag = _ => DragScrewdriver1();
        Tray._dg3D._onEndDrag = _ => EndDragScrewdriver1();
        // The tray gets the method, not a list, so each call sees which screws are left at that
        // moment.
        Tray.ScrewsToTurn = ScrewsLeft;
    });

    private void DownBeforeScrewdriver1()
    {
        SoundType.通用点击.Play();
        // Taking it from the tray comes before the enlarging below, so _originScale holds the
        // unenlarged size. EndDragScrewdriver1 restores that size, which keeps repeated presses
        // from adding up.
        if (_firstClick)
            TakeFromTray();
        _firstClick = false;
        MachineCommon.DownScale(Screwdriver, 1.2f);
        RepairManager.Instance.CancelShakeTip();
    }

    private void TakeFromTray()
    {
        downAction?.Invoke();
        Screwdriver.TakePose(PoseNames.PickedUp);
        // Taken out of the tray's hands before the tray hides, so that it stays with the child.
        Screwdriver.SetParent(MachineManager.Instance.Owner);
        _originScale = MachineCommon.ToyIs(ModelName.遥控车) ? new Vector3(0.5f) : Screwdriver.LocalScale;
        MachineResourcesManager.Instance.ShowScrewTip(repairPart, isOut, !isOut);
        Tray.Hide(null);
    }

    /// <summary>Seats the screwdriver on the first screw, in the list's order, that lies under the drawn tip.</summary>
    private void DragScrewdriver1()
    {
        var (tip, camera) = (Tray._screwCheckPoint.Position, MachineCameraManager.Instance._playerCamera);
        if (Screws.Find(screw => screw.LiesUnder(tip, camera, Layer.Player)) is { } touched)
            SeatOn(touched);
    }

    private void EndDragScrewdriver1()
    {
        RepairManager.Instance.AddShakeTip(Screwdriver);
        Screwdriver.LocalScale = _originScale;
    }

    private void SeatOn(SceneObject screw)
    {
        _screw = screw;
        RepairManager.Instance.CancelShakeTip();
        Tray._dg3D.InIt();
        // Stops the drag, so no other screw can be touched until OfferScrewdriver allows dragging
        // again.
        Tray._dg3D._isDrag = false;
        ScrewHints.Hide(Screws);

        Screwdriver.SetParent(screw);
        Screwdriver.LocalScale = new Vector3(MachineCommon.ToyIs(ModelName.闹钟) ? 1.5f : 1);
        (_origionPosition, _originRotation) = (Screwdriver.Position, Screwdriver.Rotation);
        // The -90 degree turn about Z points the tool's X axis down the screw, so the tip ends
        // tip.X times the scale below the tool's origin. Raising the origin by that much puts the
        // tip at the head: with tip.X 2, scale 1.5 and head.Y 1, the seat's Y is 4.
        var (tip, head) = (Tray._screwCheckPoint.LocalPosition, MachineResourcesManager.Instance._screwUpLP.LocalPosition);
        var seat = new Vector3(0, tip.X * Screwdriver.LocalScale.Y + head.Y, tip.Z);
        Screwdriver.TweenLocalRotation(new Vector3(0, 0, -90), SeatSeconds);
        Screwdriver.TweenLocalPosition(seat, SeatSeconds).Eased(Ease.Linear).Then(OfferTurn);
    }

    private void OfferTurn()
    {
        Tray._screwdriverBoxCollider.Enabled = false;
        // Also marks the screw as dealt with: ScrewsLeft and the check for remaining screws both
        // go by touchability.
        _screw.SetTouchable(false);
        Screwdriver.SetLayer(Layer.Player);
        _angle = 0;
        if (isOut)
            Arrows.ShowLeftTurn(OnScrewAngle);
        else
            Arrows.ShowRightTurn(OnScrewAngle);
        // After the first screw the child knows what to do, and is reminded only when idle.
        ArrowHint.Enabled = _isFirstScrew;
        _isFirstScrew = false;
        // The finger may still be down from the drag, so a fresh press is asked for before
        // circling.
        if (Input.IsPointerDown)
            Arrows.AskForNewPress(isOut);
        ShowScrewdriverTip();
    }

    private void ShowScrewdriverTip() => _reminder.Restart(() => ArrowHint.Enabled = true);

    private void OnScrewAngle(float angle)
    {
        ShowScrewdriverTip();
        LoopManager.Instance.PlayLoopSound(SoundType.旋转螺丝刀);
        _screw.TurnLocally(Vector3.UnitY * angle);
        _angle = Math.Min(_angle + MathF.Abs(angle), FullAngle);
        Arrows.ShowProgress(_angle / FullAngle);
        // 1 is fully out and 0 fully home. After 180 of 720 degrees, a screw being turned out is
        // at 0.25 and one being turned in at 0.75.
        var outness = isOut ? _angle / FullAngle : 1 - _angle / FullAngle;
        var poses = _screw.Poses();
        var (home, turnedOut) = (poses.GetLocalPosition(PoseNames.Initial), poses.GetLocalPosition(MachineNames.TurnedOut));
        _screw.LocalPosition = Vector3.Lerp(home, turnedOut, outness);
        if (_angle < FullAngle)
            return;
        _reminder.Cancel();
        // The current screw is already untouchable, so this is true only if others remain.
        if (Screws.Any(screw => screw.IsTouchable()))
            ScrewHints.RemindLater(Screws);
        if (isOut)
            FinishTurningOut();
        else
            FinishTurningIn();
    }

    private void FinishTurningOut()
    {
        Arrows.HideLeftTurn();
        // From the second screw on, the garbage tray is already there, having been called for the
        // first.
        if (_screwComplete > 0)
            ScrewMoveToGarbageDisc();
        else
            MachineGarbageDiscManager.Instance.EnsureShown(desc, ScrewMoveToGarbageDisc);
    }

    private void ScrewMoveToGarbageDisc()
    {
        // The screwdriver is a child of the screw, so it must be detached first or it would fly to
        // the tray too.
        LiftScrewdriver();
        // Kept in the shared list for a later ScrewBack, which can put such screws back in their
        // holes.
        if (_screw.Name.Contains('3'))
            MachineCommon.tempList.Add(_screw);
        _screw.SetLayer(Layer.模型);
        _screw.FlyTo(MachineGarbageDiscManager.PositionDesc, MachineCommon.SnapSeconds).Then(() =>
        {
            MachineGarbageDiscManager.Instance.Keep(_screw);
            // Counted on landing. The screwdriver is offered only after this, so _screw can't
            // change during the flight.
            if (++_screwComplete == Screws.Count)
                ScrewComplete();
            else
                OfferScrewdriver();
        });
    }

    private void FinishTurningIn()
    {
        SoundType.完成旋钉子的反馈特效.Play();
        Arrows.HideRightTurn();
        // Fixed before the lift, so both later decisions agree. The last screw ends the step when
        // its effect completes; any other frees the screwdriver at once.
        var isLast = ++_screwComplete == Screws.Count;
        LiftScrewdriver().Then(() =>
        {
            MachineEffects.Instance.PlayEffect(_screw.Position, MachineEffects.effectType.螺丝反馈特效, complete: isLast ? ScrewComplete : null);
            if (!isLast)
                OfferScrewdriver();
        });
    }

    private Tween LiftScrewdriver()
    {
        Screwdriver.SetParent(MachineManager.Instance.Owner);
        Screwdriver.LocalScale = _originScale;
        Screwdriver.SetLayer(Layer.模型);
        Screwdriver.TweenPosition(_origionPosition, MachineCommon.SnapSeconds).Eased(Ease.Linear);
        // Both tweens last equally long, so a caller waiting for the rotation also has the
        // position restored.
        return Screwdriver.TweenRotation(_originRotation, MachineCommon.SnapSeconds).Eased(Ease.Linear);
    }

    private static void OfferScrewdriver()
    {
        Tray._screwdriverBoxCollider.Enabled = true;
        Tray._dg3D._isDrag = true;
    }

    private void ScrewComplete()
    {
        Tray.ScrewsToTurn = null;
        Screwdriver.SetParent(Tray._propDisc);
        // A wider screen takes longer: at a proportion of 0.5 the slide lasts 0.4 seconds.
        Screwdriver.TweenLocalPosition(Tray._center.LocalPosition, 0.2f / MachineCommon.WidthHeightProportion).Eased(Ease.Linear).Then(() =>
        {
            Screwdriver.IsActive = false;
            // The stored pose is restored before complete runs, so a following step finds the
            // screwdriver reset.
            Tray._screwdriverGOP.SetInformation(PoseNames.Initial);
            complete?.Invoke();
        });
    }
}
