/*
 * Single-part steps, in which a part is dragged from the prop tray onto its target or from the toy
 * into the garbage tray. Both wire a press and a drop handler through LooseParts.MakeDraggable. A
 * missed drop sends the part back and lets it be taken again, so the press handlers can run
 * several times in a step; complete follows only a drop that lands.
 */
using Engine;
using Korvath;
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

public static partial class MachineCommon
{
    /// <summary>A new part comes on the prop tray, and the child drags it onto its target among the children of a parent.</summary>
    public static void PutOnObj([LookedUp] string desc, SceneObject obj, SceneObject parent, Action? complete, bool playVoice = true)
    {
        obj.SetParent(parent);
        // Offer is the tray's callback, so the part gets its drag handlers only when the tray
        // calls it.
        MachinePropManager.Instance.SendObj(desc, obj, Offer, playVoice);

        void Offer()
        {
            var target = LooseParts.TargetOf(obj, parent);
            target.SetTouchable(true);
            LooseParts.MakeDraggable(obj, () => DownPutOnObj(obj, target), drag => EndDragPutOnObj(drag, target, complete));
            obj.SetParent(parent);
        }
    }

    /// <summary>A broken part glows, and the child drags it into the garbage tray.</summary>
    public static void RemoveObj([LookedUp] string desc, SceneObject obj, Action? complete)
    {
        var isFirstPress = true;
        LooseParts.SetGlowing(obj, true);
        LooseParts.MakeDraggable(obj, PickUp, drag => LooseParts.DropInGarbage(drag, complete));
        LooseParts.RemindOfGarbageTray();

        void PickUp()
        {
            SoundType.通用点击.Play();
            // The glow and the tray are dealt with once; a press after a missed drop only plays
            // the sound and scales the part.
            if (isFirstPress)
            {
                LooseParts.SetGlowing(obj, false);
                MachineGarbageDiscManager.Instance.EnsureShown(desc);
            }
            isFirstPress = false;
            DownScale(obj, IsBulky(obj) ? 0.7f : 1.5f);
        }
    }

    /// <summary>
    /// The toy is checked with the name, so a part of the same name in another toy is still
    /// enlarged when held, not shrunk.
    /// </summary>
    private static bool IsBulky(SceneObject part) =>
        (DataManager.CurrentRepairObjectName, part.Name)
            is (nameof(ModelName.闹钟), MachineNames.OldModel)
            or (nameof(ModelName.台灯), TableLampNames.Shade)
            or (nameof(ModelName.遥控车), CarNames.Shell);

    private static void DownPutOnObj(SceneObject part, SceneObject target)
    {
        SoundType.通用点击.Play();
        DownScale(part, 1.5f);
        target.IsActive = true;
        if (part.Name is BubbleGunNames.FreshNozzle or BubbleGunNames.FreshButton)
            part.Rotation = target.Rotation;
    }

    private static void EndDragPutOnObj(DragGestures3D drag, SceneObject target, Action? complete)
    {
        var part = drag.Owner;
        if (!LooseParts.IsOver(part, target))
        {
            // The target shows only while the part is held; the next press shows it again.
            target.IsActive = false;
            LooseParts.BounceToTray(drag);
            return;
        }
        LooseParts.Accept(part, target);
        // A shaft stops at its turned-out pose, from which HandTurn then turns it in.
        part.FlyTo(IsShaft(part) ? MachineNames.TurnedOut : PoseNames.Initial, SnapSeconds).Then(() =>
        {
            LooseParts.Settle(part, MachineEffects.effectType.放置特效);
            MachinePropManager.Instance.Hide(complete);
        });
    }
}
