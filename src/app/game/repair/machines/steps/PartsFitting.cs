/*
 * Offers several parts on the prop tray at once and lets the child fit them in any order. Begin
 * registers a target for each part in _tipsDic and slides the tray in; PickUp shows the targets,
 * and Drop either sends the part back or passes it to Fit, which uses up the target. Settle counts
 * arrivals, and the last one hides the tray and passes on complete, so a step needs at least one
 * part.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>One step of putting several parts on. A part named "name,group" fits any free target of that group.</summary>
internal sealed class PartsFitting([LookedUp] string desc, SceneObject parent, Action? complete)
{
    private const float Snap = MachineCommon.SnapSeconds;

    /// <summary>The free targets, by the name of the part that each was made for.</summary>
    private readonly Dictionary<string, SceneObject> _tipsDic = [];

    /// <summary>
    /// Set before any part is offered, and lowered only when a part has arrived.
    /// </summary>
    private int _partsToSettle;

    private const string ThirdFreshBattery = "3" + MachineNames.FreshBattery;

    private static string Toy => MachineManager.Instance._repairObject.Name;

    /// <summary>The lamp's parts fit only their own targets, and go to their own poses.</summary>
    private static bool IsLamp => Toy == nameof(ModelName.台灯);

    public void Begin(SceneObject[] parts)
    {
        MachineManager.Instance.AnnounceNewPart();
        SoundType.弹出右侧道具盘.Play();
        _partsToSettle = parts.Length;
        foreach (var part in parts)
            Offer(part);
        MachinePropManager.Instance.SlideIn(desc);
    }

    /// <summary>
    /// "a,x" fits the target made for "b,x", because that name contains "x". The group is matched
    /// anywhere in the target's name, and a part without a comma fits only its own.
    /// </summary>
    private static bool Fits(SceneObject part, [LookedUp] string targetsPart) =>
        targetsPart == part.Name || (part.Name.Split(',') is [_, var group, ..] && targetsPart.Contains(group));

    private static float HeldScale(SceneObject part) =>
        IsLamp
        || (Toy != nameof(ModelName.遥控车) && (part.Name.Contains(MachineNames.Button) || part.Name.Contains(ThirdFreshBattery)))
            ? 1.5f
            : 1.8f;

    /// <summary>
    /// Copying the local scale works because Fit has put the part under the target's parent. The
    /// three tweens last equally long, so waiting for the returned one covers them all.
    /// </summary>
    private static Tween FlyOnto(SceneObject target, SceneObject part)
    {
        part.TweenScale(target.LocalScale, Snap).Eased(Ease.Linear);
        part.TweenRotation(target.Rotation, Snap).Eased(Ease.Linear);
        return part.TweenPosition(target.Position, Snap).Eased(Ease.Linear);
    }

    private void Offer(SceneObject part)
    {
        Log.Info($"{part.Name}:{part.Poses().Name}");
        // Add throws on a name already present, hence the need for distinct names.
        _tipsDic.Add(part.Name, LooseParts.TargetOf(part, parent));
        _tipsDic[part.Name].SetTouchable(true);
        LooseParts.MakeDraggable(part, () => PickUp(part), Drop);
        part.SetParent(parent);
        MachinePropManager.Instance.Load(desc, part);
        part.Poses().SetScale(part, MachinePropManager.PositionDesc);
    }

    private void PickUp(SceneObject part)
    {
        SoundType.通用点击.Play();
        MachineCommon.DownScale(part, HeldScale(part));
        foreach (var (name, target) in _tipsDic)
        {
            // Gear targets all show, whichever part is held, but only the fitting ones are made
            // touchable.
            target.IsActive |= Fits(part, name) || name.Contains(MachineNames.Gears);
            target.SetTouchable(Fits(part, name));
        }
        if (part.Name is CarNames.BrokenRod + "1" or CarNames.BrokenRod + "2")
            part.Rotation = _tipsDic[part.Name].Rotation;
    }

    private void Drop(DragGestures3D drag)
    {
        var part = drag.Owner;
        if (!IsLamp)
            Log.Info(part.Name);
        var fitting = _tipsDic.Where(each => Fits(part, each.Key)).Select(each => each.Value);
        // The key is looked up from the target hit, as a grouped part may land on one made for
        // another part.
        if (LooseParts.PlaceTaking(part, fitting) is { } landing)
            Fit(part, _tipsDic.First(each => each.Value == landing).Key);
        else
            LooseParts.BounceToTray(drag);
        foreach (var target in _tipsDic.Values)
            target.IsActive = false;
    }

    private void Fit(SceneObject part, string taken)
    {
        var target = _tipsDic[taken];
        // Removed before Accept destroys it, so that later presses and the loop in Drop no longer
        // reach it.
        _tipsDic.Remove(taken);
        LooseParts.Accept(part, target);
        part.SetParent(parent);
        (IsLamp ? part.FlyTo(PoseNames.Initial, Snap) : FlyOnto(target, part)).Then(() => Settle(part));
    }

    private void Settle(SceneObject part)
    {
        var effect = desc == AlarmClockNames.NewGearsView ? MachineEffects.effectType.闹钟特效 : MachineEffects.effectType.放置特效;
        LooseParts.Settle(part, effect);
        // Counted on arrival, not by the free targets: the last two parts can be on their way together.
        if (--_partsToSettle == 0)
            MachinePropManager.Instance.Hide(complete, desc);
    }
}
