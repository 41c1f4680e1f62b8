/*
 * Plays each doll's repair up to the carrying of the sewing patch, then gives the clothes to a
 * shared check of where they are held and drawn.
 */
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

public class SewingHoldTests
{
    /// <summary>The three dolls whose clothes are patched, each in clothes of its own.</summary>
    [FreshTheory]
    [InlineData(ModelName.小熊)]
    [InlineData(ModelName.洋娃娃)]
    [InlineData(ModelName.猴子)]
    public void The_clothes_are_carried_by_their_patch_which_is_tested_where_it_is_drawn(ModelName doll)
    {
        using var visit = new WorkshopVisit("泥巴+叶子+棉花", toy: doll);
        visit.PlayUpTo("sew/carry");
        var clothes = AutoMove.Instance._currentBuding;

        // Pixel and patch go in as functions, so they can be read again once the clothes have
        // moved.
        HeldTools.AssertHeldByItsEnd(visit, clothes, actsAt: () => Sight.PixelOf(clothes.Position, DollCameraManager.Instance._mainCamera),
            isHeld: clothes.IsTouchable, drawnEnd: () => NeedleworkPlaybook.PatchAsDrawn(clothes));
    }
}
