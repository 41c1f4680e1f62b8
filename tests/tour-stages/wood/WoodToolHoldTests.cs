using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

public class WoodToolHoldTests
{
    public enum Tool { Screwdriver, Wrench, Hammer, Spray }

    /// <summary>Each tool as the tour first comes to it, on a toy that needs it.</summary>
    [FreshTheory]
    [InlineData(Tool.Screwdriver, ModelName.椅子, "0+2", "wood/screwdriver")]
    [InlineData(Tool.Wrench, ModelName.木钢琴, "0+1", "wood/wrench")]
    [InlineData(Tool.Hammer, ModelName.木马, "0+2", "wood/hammer")]
    [InlineData(Tool.Spray, ModelName.直升机, "0+1", "paint/rainbow")]
    public void A_wooden_toys_tool_is_held_by_its_working_end_and_works_where_that_end_is_drawn(
        Tool kind, ModelName toy, string damage, string step)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo(step);
        var (tool, point, camera) = Acting(kind);
        var drag = tool.Require<DragGestures3D>();

        // The spray never leaves the finger; the others sit down on their work.
        HeldTools.AssertHeldByItsEnd(visit, tool, actsAt: () => Sight.PixelOf(point().Position, camera),
            isHeld: () => kind == Tool.Spray || drag._isDrag);

        // The game looks for the work along the line of sight through that point, and the tool must not hide it.
        var inTheWay = Rays.Cast(camera.RayThrough(Sight.PixelOf(point().Position, camera)), mask: Layers.MaskOf((int)Layer.Player));
        Assert.False(inTheWay?.Object.IsWithin(tool) == true, $"{tool.Name} stands in the way of its own work");
    }

    /// <summary>Let go at the picture's edge, a tool comes back inside it, where it is seen and taken.</summary>
    [FreshTheory]
    [InlineData(Tool.Screwdriver, ModelName.小熊玩具车, "1+2", "wood/screwdriver")]
    [InlineData(Tool.Hammer, ModelName.木马, "0+2", "wood/hammer")]
    public void A_tool_let_go_at_the_edge_of_the_picture_comes_back_inside_it(Tool kind, ModelName toy, string damage, string step)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo(step);
        var tool = Acting(kind).Tool;
        var drag = tool.Require<DragGestures3D>();

        HeldTools.AssertLetGoAtTheEdgeComesBackInside(visit, tool, isHeld: () => drag._isDrag);
    }

    /// <summary>
    /// Taken from the tray's edge, a tool must swing to keep its far end in the picture; taken up again to put fixings back, the game
    /// turns it to be held as at first, and it must then be carried so, not turned by that swing.
    /// </summary>
    [FreshTheory]
    [InlineData(Tool.Screwdriver, ModelName.木马, "0+2", "wood/screwdriver in")]
    [InlineData(Tool.Wrench, ModelName.木钢琴, "0+1", "wood/wrench in")]
    public void A_tool_taken_up_again_to_put_fixings_back_is_held_as_it_was_at_first(Tool kind, ModelName toy, string damage, string step)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo(step);
        var tool = Acting(kind).Tool;

        Assert.True(visit.Player.Press(tool));
        // Low on the left, clear of the toy and of the picture's edges, where no swing is needed.
        visit.Player.Finger.MoveTo(new Vector2(360, 240));
        visit.Game.Run(0.3f);
        var turned = Rotations.Angle(tool.Rotation, tool.Poses().GetRotation(PoseNames.PickedUp));
        Assert.True(turned < 1, $"{tool.Name} is carried turned by {turned:F0} degrees");
    }

    /// <summary>The tool, the point at which the game tests it, and the camera through which it does.</summary>
    private static (SceneObject Tool, Func<SceneObject> Point, Camera Camera) Acting(Tool kind)
    {
        var (props, front) = (WoodPropManager.Instance, WoodCameraManager.Instance._woodFrontCamera);
        return kind switch
        {
            Tool.Screwdriver => (props._luosidao, () => ScrewOutStep.Instance._checkPointObject, front),
            Tool.Wrench => (props._banshou, () => Screw2OutStep.Instance._checkPointObject, front),
            Tool.Hammer => (props._chuizi, () => HammerOutStep.Instance._checkPointObject, front),
            _ => (
                WoodPainterManager.Instance._nozzleMachine, () => WoodPainterManager.Instance._hitPosition,
                WoodCameraManager.Instance._mainCamera),
        };
    }
}
