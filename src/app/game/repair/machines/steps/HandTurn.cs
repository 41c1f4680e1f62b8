/*
 * Turns one part as the child circles on an arrow. Begin shows the arrow with TurnAngle as its
 * callback, and each call turns the part, slides it between two stored poses and adds to _angle
 * until FullAngle ends the step. Finish then runs complete at once for a part turned in, but hands
 * it to the garbage tray's Hide for one turned out. An instance serves one step, as _angle is not
 * reset.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>One step of turning a bulb or a shaft out or in by hand.</summary>
internal sealed class HandTurn([LookedUp] string desc, SceneObject part, bool isOut, bool isGarbage, int dir, Action? complete)
{
    private const float FullAngle = 1080;

    /// <summary>How long a part turned out lies in the garbage tray before it leaves, for the child to see where it went.</summary>
    private const float RestInTray = 1;

    private readonly HintTimer _reminder = new("旋出提示");
    private float _angle;

    private static MachineUIManager Arrows => MachineUIManager.Instance;
    private static MachineGarbageDiscManager Garbage => MachineGarbageDiscManager.Instance;

    public void Begin(bool isShowTip)
    {
        if (isOut)
        {
            Arrows.ShowLeftTurn(desc, TurnAngle);
            return;
        }
        Arrows.ShowRightTurn(desc, TurnAngle);
        // When turning in, the arrow can start hidden; the timer then shows it if the child does
        // nothing.
        Arrows._rightMeshRenderer.Enabled = isShowTip;
        if (!isShowTip)
            _reminder.Restart(ShowArrow);
    }

    private void ShowArrow() => (isOut ? Arrows._leftMeshRenderer : Arrows._rightMeshRenderer).Enabled = true;

    private void TurnAngle(float angle)
    {
        var isClock = MachineCommon.ToyIs(ModelName.闹钟);
        // Each turn hides the arrow; should the child stop halfway, it comes back, as the screwdriver's does.
        _reminder.Restart(ShowArrow);
        LoopManager.Instance.PlayLoopSound(SoundType.旋转螺丝刀);
        part.TurnLocally((isClock ? Vector3.UnitZ : Vector3.UnitY) * dir * angle);
        // Turns either way count, since their size is added; the cap keeps the fraction below at 1
        // or less.
        _angle = Math.Min(_angle + MathF.Abs(angle), FullAngle);
        Arrows.ShowProgress(_angle / FullAngle);
        UpdateTurnPosition();
        if (_angle < FullAngle)
            return;
        if (isClock)
            part.LocalRotation = Quaternion.Identity;
        Finish();
    }

    private void UpdateTurnPosition()
    {
        // A shaft was put on at its turned-out pose, so turning it in runs back to Initial; other
        // parts start from Initial. At 540 of 1080 the part is halfway.
        var (from, to) = isOut ? (PoseNames.Initial, MachineNames.TurnedOut)
            : MachineCommon.IsShaft(part) ? (MachineNames.TurnedOut, PoseNames.Initial)
            : (PoseNames.Initial, MachineNames.TurnedIn);
        part.LocalPosition = Vector3.Lerp(part.Poses().GetLocalPosition(from), part.Poses().GetLocalPosition(to), _angle / FullAngle);
    }

    private void Finish()
    {
        // TurnAngle has just restarted the timer, so without this the arrow would reappear after
        // the step.
        _reminder.Cancel();
        if (isOut)
        {
            Arrows.HideLeftTurn();
            Garbage.EnsureShown(desc, FlyToGarbage);
        }
        else
        {
            Arrows.HideRightTurn();
            complete?.Invoke();
        }
        if (isGarbage)
            Garbage._garbageList.Add(part);
    }

    private void FlyToGarbage()
    {
        part.SetLayer(Layer.模型);
        part.TurnTo(MachineGarbageDiscManager.PositionDesc, MachineCommon.SnapSeconds, Ease.OutQuad);
        part.SlideTo(MachineGarbageDiscManager.PositionDesc, MachineCommon.SnapSeconds, Ease.OutQuad).Then(() =>
        {
            Garbage.Keep(part);
            Garbage.Hide(complete, RestInTray);
        });
    }
}
