using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>What happens to a part in the child's hand, whether it comes alone or with others.</summary>
internal static class LooseParts
{
    private const float Snap = MachineCommon.SnapSeconds;

    private static readonly HintTimer Reminder = new("移除语音提示");

    public static SceneObject TargetOf(SceneObject part, SceneObject parent) => parent.Child(part.Name + MachineNames.HintSuffix);

    /// <summary>Lets a part be dragged. Once dropped it can't be taken again until it is sent back.</summary>
    public static void MakeDraggable(SceneObject part, Action pressed, Action<DragGestures3D> dropped)
    {
        part.SetTouchable(true);
        var drag = part.Add<DragGestures3D>();
        drag._onDown = _ => pressed();
        drag._onEndDrag = _ =>
        {
            drag._isDrag = false;
            dropped(drag);
        };
    }

    /// <summary>Whether a part let go lands on its target, the ghost or glowing slot that shows where it goes.</summary>
    public static bool IsOver(SceneObject part, SceneObject target) => PlaceTaking(part, [target]) is not null;

    /// <summary>Of the targets that a part let go may land on, the one it lands on.</summary>
    public static SceneObject? PlaceTaking(SceneObject part, IEnumerable<SceneObject> targets) =>
        RepairObjects.PlaceTaking(targets, part, MachineCameraManager.Instance._modelCamera, Layer.Player, _ => null);

    /// <summary>Uses up a target for the part that was dropped on it.</summary>
    public static void Accept(SceneObject part, SceneObject target)
    {
        SoundType.零件拼回.Play();
        part.SetTouchable(false);
        target.Destroy();
    }

    /// <summary>Makes a part that has reached its seat a piece of the toy.</summary>
    public static void Settle(SceneObject part, MachineEffects.effectType burst)
    {
        MachineEffects.Instance.PlayEffect(part.Position, burst, part.Name);
        part.SetLayer(Layer.Player);
    }

    public static void BounceToTray(DragGestures3D drag)
    {
        const string OnTray = MachinePropManager.PositionDesc;
        SoundType.零件弹回.Play();
        drag.Owner.ScaleTo(OnTray, Snap, Ease.OutQuad);
        drag.Owner.TurnTo(OnTray, Snap);
        drag.Owner.MoveTo(OnTray, Snap).Then(() => Release(drag, Layer.道具));
    }

    public static void SetGlowing(SceneObject part, bool glowing)
    {
        part.Child(WorkshopNames.Glow).IsActive = glowing;
        part.SetDrawn(!glowing);
    }

    public static void RemindOfGarbageTray() => Reminder.Restart(() => VoiceType.把坏的零件放到绿色的盒子里.Say());

    /// <summary>Lands a broken part in the garbage tray if it was dropped there, and sends it back to its seat if not.</summary>
    public static void DropInGarbage(DragGestures3D drag, Action? landed)
    {
        const string InTray = MachineGarbageDiscManager.PositionDesc;
        var (part, tray) = (drag.Owner, MachineGarbageDiscManager.Instance);
        if (!tray._induction.LiesUnder(part.Position, MachineCameraManager.Instance._modelCamera, Layer.道具))
        {
            part.ScaleTo(PoseNames.Initial, 0.2f, Ease.OutQuad);
            part.MoveTo(PoseNames.Initial, Snap, Ease.OutQuad).Then(() => Release(drag, Layer.Player));
            return;
        }
        Reminder.Cancel();
        SoundType.零件放入道具盘.Play();
        part.ScaleTo(InTray, Snap, Ease.OutQuad);
        part.MoveTo(InTray, Snap, Ease.OutQuad).Then(() =>
        {
            part.SetTouchable(false);
            SetGlowing(part, false);
            tray.Keep(part);
            landed?.Invoke();
        });
    }

    private static void Release(DragGestures3D drag, Layer layer)
    {
        drag.Owner.SetLayer(layer);
        drag._isDrag = true;
    }
}
