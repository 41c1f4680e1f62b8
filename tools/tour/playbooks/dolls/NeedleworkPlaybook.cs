using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>A doll's wounds, stitched by hand, and its clothes, patched on the machine.</summary>
public sealed class NeedleworkPlaybook : IPlaybook
{
    public Move? Next()
    {
        if (Scenes.Find<NeedleLineManager>() is not { } needle)
            return null;
        var ui = RepairUIManager.Instance;
        if (needle._isStitching)
            return new Move($"stitch/wound {needle._woundIndex}", player => Stitch(player, needle));
        if (Scenes.Find<AutoMove>() is not { _currentBuding: { IsLive: true } clothes } machine)
            return null;
        if (clothes.Get<DragGestures3D>() is not null && clothes.IsTouchable())
            return new Move("sew/carry the clothes", player => Carry(player, clothes, ui._sewingPositionGuide));
        if (ui._sewingUpDownGuide.IsLive)
            return new Move("sew/lower the handle", player => player.SlideAlong(ui._sewingUpDownGuide));
        if (ui._buttonTip.OrNull() is { IsLive: true })
            return new Move("sew/press the button", player => player.Tap(machine._button));
        if (ui._sewingRotateGuide.IsLive)
            return new Move("sew/turn", player => Turn(player, ui._sewingRotateGuide, clothes));
        return new Move("sew/watch");
    }

    private static void Stitch(Player player, NeedleLineManager needle)
    {
        var stitches = needle._stitchingCount;
        // Along the arrow that the hand shows, even once the hand has gone.
        if (!player.SlideAlong(RepairUIManager.Instance._currentNeedleLineGuide))
            return;
        // The needle goes through and the thread tightens.
        player.WaitUntil(() => needle._stitchingCount != stitches || !needle._isStitching, seconds: 2);
        player.Notice($"stitch/wound {needle._woundIndex}, stitch {stitches}");
        player.Lift();
    }

    /// <summary>
    /// Where the patch on the clothes is drawn: the middle of the card pinned on, once the clothes are taken off the doll, which
    /// wears them till then.
    /// </summary>
    public static Vector2 PatchAsDrawn(SceneObject clothes) =>
        Sight.Outline(clothes.Child($"{DollNames.Cloth}/patch"))?.Center ?? Sight.AimOf(clothes);

    /// <summary>Carries the clothes until their patch lies on the ring that shows, once they are taken, where they go.</summary>
    private static void Carry(Player player, SceneObject clothes, SceneObject place)
    {
        if (player.Press(clothes) && player.AwaitPlace([place]) && player.Steer(clothes, place, aim: () => PatchAsDrawn(clothes)))
            player.Notice("sew/clothes in hand");
    }

    /// <summary>
    /// Round the ring on the clothes, in bouts as a child turns: on while stitches are added, and a stop to look once they close.
    /// </summary>
    private static void Turn(Player player, SceneObject ring, SceneObject clothes)
    {
        var stitches = clothes.Child(DollNames.Cloth).Children
            .Where(part => part.Name.StartsWith("stitch", StringComparison.Ordinal)).ToList();
        var gauge = new Gauge("the stitches round the patch",
            Drawn: () => stitches.Count(stitch => Sight.Drawn(stitch) is not null),
            LooksFull: () => stitches.TrueForAll(stitch => Sight.Drawn(stitch) is not null));
        if (player.TurnInBouts(ring, Sight.PixelOf(ring), turns: -3, until: () => !ring.IsLive, gauge, [], radius: 130))
            player.Notice("sew/turning");
    }
}
