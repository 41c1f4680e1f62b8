/*
 * Plays a machine job up to its screwdriver step and has HeldTools check that the tool is held by
 * its tip and acts where the tip is drawn.
 */
using Korvath.Repair.Machine;

namespace Korvath.Tour.Tests;

public class ScrewdriverHoldTests
{
    /// <summary>One job of each machine that begins with the screwdriver, or comes to it soon.</summary>
    [FreshTheory]
    [InlineData(ModelName.台灯, "1")]
    [InlineData(ModelName.旋转音乐盒, "0")]
    [InlineData(ModelName.故事机, "0")]
    [InlineData(ModelName.闹钟, "1")]
    [InlineData(ModelName.遥控车, "0")]
    [InlineData(ModelName.泡泡枪, "1")]
    public void The_screwdriver_is_held_by_its_tip_and_turns_a_screw_where_its_tip_is_drawn(ModelName toy, string damage)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo("machine/screwdriver");
        var props = MachinePropManager.Instance;

        // Both values are passed as functions, so the check reads the tip's pixel and the drag
        // state as they are when it asks.
        HeldTools.AssertHeldByItsEnd(visit, props._screwdriver,
            actsAt: () => Sight.PixelOf(props._screwCheckPoint.Position, MachineCameraManager.Instance._playerCamera),
            isHeld: () => props._dg3D._isDrag);
    }
}
