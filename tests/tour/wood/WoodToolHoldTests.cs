/*
 * Plays a chair job up to its screwdriver step, then has HeldTools check that the tool is held by
 * its end and acts where the main camera shows its position.
 */
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

public class WoodToolHoldTests
{
    [FreshFact]
    public void The_wooden_toys_screwdriver_is_held_by_its_tip_and_works_where_its_tip_is_drawn()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.椅子);
        visit.PlayUpTo("wood/screwdriver");
        var tool = WoodPropManager.Instance._luosidao;
        var drag = tool.Require<DragGestures3D>();

        HeldTools.AssertHeldByItsEnd(visit, tool, actsAt: () => Sight.PixelOf(tool.Position, Camera.Main), isHeld: () => drag._isDrag);
    }
}
