/*
 * Carries batteries and spare screws by finger in two machine repairs and checks where they end
 * up. Two tests share LetGoAtTheEdge, which searches for a release point where the piece still
 * overlaps its drawn hint while its own position is off the colliders; the third lets go clear of
 * the rings and expects the screw back. Pieces are looked up after the visit has been played to
 * its step, because the lookups read the game's current state.
 */
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

/// <summary>
/// What a machine takes when a child lets go: what it sees over the ring or glowing slot, not the smaller collider behind it.
/// </summary>
public class MachineDropTests
{
    private static Camera Camera => MachineCameraManager.Instance._playerCamera;

    /// <summary>A spare screw, and the first open hole with the ring that shows it.</summary>
    private static (SceneObject Spare, SceneObject Hole, SceneObject Ring) AtSpareScrews(WorkshopVisit visit)
    {
        visit.PlayUpTo("machine/spare screws");
        var spare = Scenes.FindAll<DragGestures3D>()
            .First(drag => drag.IsRunning && drag.Owner.IsWithin(MachinePropManager.Instance._screwParent)).Owner;
        // First throws if no hole is open, so a visit that reached the wrong state fails here and
        // not in a later assertion.
        var hole = MachineResourcesManager.Instance._repairScrewList.First(RepairObjects.IsTouchable);
        return (spare, hole, hole.Child(ScrewHints.Name));
    }

    /// <summary>
    /// Takes a thing and carries it from the middle of what shows its place outwards until its body is still over that as drawn
    /// (its middle over it, or over its middle) but its point is off every collider that would take it, and lets go there. False if
    /// there is no such point.
    /// </summary>
    private static bool LetGoAtTheEdge(WorkshopVisit visit, SceneObject thing, Func<SceneObject> shownOnceTaken, List<SceneObject> places)
    {
        var finger = visit.Game.Finger;
        finger.Press(Sight.PixelOf(thing));
        visit.Game.Run(0.2f);
        // Asked for after the press and a short run, since the hint to aim at may depend on the
        // thing being held.
        var shown = shownOnceTaken();
        var drawn = Sight.Drawn(shown) ?? throw new InvalidOperationException($"{shown.Path} draws nothing once {thing.Name} is taken");
        Vector2[] ways = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1), new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        foreach (var way in ways)
        {
            // Steps are 3 px apart, so a way is followed to at most 177 px from the hint's centre.
            for (var step = 0; step < 60; step++)
            {
                var body = Sight.Drawn(thing)!.Value.Center;
                // Shifts the finger by as much as the body's centre is off its target, so it does
                // not matter where the thing was gripped. Step 10 along (1, 1) aims 30 px from the
                // hint's centre, about 21 px on each axis.
                finger.MoveTo(finger.Position + drawn.Center + Vector2.Normalize(way) * step * 3 - body, speed: 6);
                visit.Game.Step();
                var now = Sight.Drawn(thing)!.Value;
                // Once neither centre lies within the other's area, going farther this way cannot
                // help; the next way starts again from the hint's centre.
                if (!drawn.Contains(now.Center) && !now.Contains(drawn.Center))
                    break;
                // Tests the thing's own position, which may differ from the middle of what it
                // draws; that difference is what the search looks for.
                if (!places.Any(place => place.LiesUnder(thing.Position, Camera, Layer.Player)))
                {
                    finger.Release();
                    visit.Game.Run(0.5f);
                    return true;
                }
            }
        }
        // No way gave such a point, so the finger is lifted before reporting failure and does not
        // stay down.
        finger.Release();
        return false;
    }

    [FreshFact]
    public void A_battery_let_go_with_its_body_over_the_glowing_slot_goes_in()
    {
        using var visit = new WorkshopVisit("1+2+3", toy: ModelName.遥控车);
        visit.PlayUpTo("machine/put on 1" + MachineNames.FreshBattery);
        var battery = Scenes.FindAll<DragGestures3D>()
            .First(drag => drag.IsRunning && drag.Owner.IsTouchable() && drag.Owner.Name.Contains(MachineNames.FreshBattery)).Owner;
        // The list is made before the battery is taken, so a hint that goes away afterwards can
        // still be counted.
        var slots = RepairManager.Instance._repairObject.Child("底盘/dipang").Children.ToList()
            .FindAll(each => each.Name.Contains(MachineNames.FreshBattery) && each.Name.EndsWith(MachineNames.HintSuffix));
        Assert.NotEmpty(slots);

        SceneObject Nearest() =>
            slots.Where(slot => slot.IsLive).MinBy(slot => Vector2.Distance(Sight.PixelOf(slot), Sight.PixelOf(battery)))!;
        Assert.True(LetGoAtTheEdge(visit, battery, Nearest, slots),
            $"{battery.Path} lies over a slot's collider wherever it is over one");
        // An accepted battery uses up one hint. None gone means it flew back, and more than one
        // would be wrong too.
        Assert.True(slots.Count(slot => slot.IsGone) == 1, $"{battery.Path} went back");
    }

    [FreshFact]
    public void A_spare_screw_let_go_with_its_body_over_the_ring_goes_into_the_hole()
    {
        using var visit = new WorkshopVisit("1+2", toy: ModelName.泡泡枪);
        var (spare, hole, ring) = AtSpareScrews(visit);

        Assert.True(LetGoAtTheEdge(visit, spare, () => ring, [hole]),
            $"{spare.Path} lies over the hole's collider wherever it is over {ring.Path}");
        Assert.False(hole.IsTouchable(), $"{hole.Path} is still open: the spare went back");
        Assert.False(spare.IsLive);
    }

    [FreshFact]
    public void A_spare_screw_let_go_well_away_from_every_ring_goes_back()
    {
        using var visit = new WorkshopVisit("1+2", toy: ModelName.泡泡枪);
        var (spare, hole, ring) = AtSpareScrews(visit);
        var (start, finger) = (spare.Position, visit.Game.Finger);
        // The open holes are noted before the press, so the check after the release covers the
        // same ones.
        var holes = MachineResourcesManager.Instance._repairScrewList.FindAll(RepairObjects.IsTouchable);

        finger.Press(Sight.PixelOf(spare));
        visit.Game.Run(0.2f);
        var away = Sight.Drawn(ring)!.Value.Center + new Vector2(0, 160);
        finger.MoveTo(away);
        // An overlap without width or height means that the two areas do not meet. This is checked
        // while the screw is still held, so a ring that happens to lie at the chosen spot fails
        // here with a clear message.
        Assert.All(holes, each => Assert.True(Sight.Drawn(spare)!.Value.Intersect(Sight.Drawn(each.Child(ScrewHints.Name))!.Value)
            .Size is { X: 0 } or { Y: 0 }, $"{spare.Name} is drawn over {each.Path}'s ring at {away:F0}"));
        finger.Release();
        visit.Game.Run(1);

        Assert.All(holes, each => Assert.True(each.IsTouchable(), $"{each.Path} took a spare let go at {away:F0}"));
        Assert.True(Vector3.Distance(start, spare.Position) < 1e-3f, $"{spare.Name} is at {spare.Position}, not {start}");
        // Back in place is not enough: the screw must also be ready to be dragged again.
        Assert.True(spare.Require<DragGestures3D>().Enabled);
    }
}
