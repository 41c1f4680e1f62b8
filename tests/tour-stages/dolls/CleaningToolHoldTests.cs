using Korvath.Repair.Doll;

namespace Korvath.Tour.Tests;

public class CleaningToolHoldTests
{
    /// <summary>Each tool as the tour comes to it: just taken off the tray, in the hand.</summary>
    /// <param name="looksThroughTools">Whether the game looks for the dirt under the tool on every layer, the tool's own too.</param>
    [FreshTheory]
    [InlineData("clean/pick", false)]
    [InlineData("clean/brush", false)]
    [InlineData("clean/spray", true)]
    [InlineData("clean/hose", true)]
    [InlineData("clean/dry", true)]
    public void A_cleaning_tool_is_held_by_its_working_end_and_works_where_it_is_seen_to_work(string step, bool looksThroughTools)
    {
        using var visit = new WorkshopVisit("泥巴+叶子+颜料", toy: ModelName.小熊);
        visit.PlayUpTo(step);
        var drag = CleanStepManager.Instance._propDragGestures!;
        var tool = drag.Owner;
        // The water gun washes by a point of its own, where its jet lands ahead of the muzzle that the finger holds.
        var aim = tool.Find(DollNames.WaterPoint) ?? tool;

        HeldTools.AssertHeldByItsEnd(visit, tool,
            actsAt: () => Sight.PixelOf(aim.Position, Camera.Main), isHeld: () => drag is { IsGone: false, _isDrag: true });

        // Along the line of sight to that point the game looks for the dirt, which the tool itself must not hide.
        var (eye, point) = (Camera.Main!.Owner.Position, aim.Position);
        var inTheWay = Rays.Cast(new Ray(eye, point - eye), reach: Vector3.Distance(eye, point))?.Object;
        Assert.False(looksThroughTools && inTheWay?.IsWithin(tool) == true, $"{tool.Name} stands in the way of its own work");
    }

    /// <summary>Let go at the picture's edge, the tweezers or the brush come back inside it, where they are seen and taken.</summary>
    [FreshTheory]
    [InlineData("clean/pick")]
    [InlineData("clean/brush")]
    public void A_cleaning_tool_let_go_at_the_edge_of_the_picture_comes_back_inside_it(string step)
    {
        using var visit = new WorkshopVisit("泥巴+叶子+颜料", toy: ModelName.小熊);
        visit.PlayUpTo(step);
        var drag = CleanStepManager.Instance._propDragGestures!;

        HeldTools.AssertLetGoAtTheEdgeComesBackInside(visit, drag.Owner, isHeld: () => drag is { IsGone: false, _isDrag: true });
    }

    [FreshFact]
    public void The_doll_holds_still_under_a_stroke_of_the_brush_and_turns_on_by_itself_between_strokes()
    {
        using var visit = new WorkshopVisit("泥巴+叶子+颜料", toy: ModelName.小熊);
        visit.PlayUpTo("clean/brush");
        var (brush, doll) = (CleanStepManager.Instance._propDragGestures!.Owner, DollManager.Instance._repairObject);
        var (finger, middle) = (visit.Player.Finger, Sight.PixelOf(doll.Position, Camera.Main) + new Vector2(0, 150));
        float Turned(Quaternion since) => Rotations.Angle(since, doll.Rotation);

        finger.Press(Sight.PixelOf(brush.Position, Camera.Main));
        finger.MoveTo(middle);
        var atStroke = doll.Rotation;
        for (var stroke = 0; stroke < 6; stroke++)
            finger.MoveTo(middle + new Vector2(stroke % 2 == 0 ? 60 : -60, 0));
        Assert.True(Turned(atStroke) < 1, $"the doll turned {Turned(atStroke):F0}° under the brush");

        finger.Release();
        var atRelease = doll.Rotation;
        visit.Game.Run(1);
        Assert.True(Turned(atRelease) > 20, $"the doll turned only {Turned(atRelease):F0}° by itself in a second");
    }

    [FreshFact]
    public void The_brush_leans_into_its_strokes_without_poking_out_of_the_picture()
    {
        using var visit = new WorkshopVisit("泥巴+叶子+颜料", toy: ModelName.小熊);
        visit.PlayUpTo("clean/brush");
        var drag = CleanStepManager.Instance._propDragGestures!;

        HeldTools.AssertStaysInsideWhileStroking(visit, drag.Owner, isHeld: () => drag is { IsGone: false, _isDrag: true });
    }
}
