using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>A wooden toy's three tools, both taking apart and putting together. It goes to whichever open fixing it fancies.</summary>
public sealed class WoodToolPlaybook : IPlaybook
{
    private static WoodPropManager Props => WoodPropManager.Instance;

    public Move? Next()
    {
        if (Scenes.Find<WoodPropManager>() is null)
            return null;
        if (Scenes.Find<Screw2Manager>() is { guide: { IsLive: true } arrow } wrenched)
            return new Move($"wood/turn {arrow.Name}", player => TurnNut(player, arrow, wrenched.isOut));
        if (IsOffered(Props._luosidao))
            return Work("screwdriver", Props._luosidao, ScrewManager.Instance);
        if (IsOffered(Props._banshou))
            return Work("wrench", Props._banshou, Screw2Manager.Instance);
        return IsOffered(Props._chuizi) ? new Move($"wood/hammer {HammerOutStep.Instance._direction}", UseHammer) : null;
    }

    private static bool IsOffered(SceneObject tool) =>
        tool.Get<DragGestures3D>() is { IsRunning: true } && Screen.Area.Contains(Sight.PixelOf(tool));

    private static Move Work<T>(string name, SceneObject tool, FixingManager<T> fixings) where T : FixingManager<T>
    {
        var left = fixings.isOut ? fixings._screwSplit : fixings._screwMerge;
        var step = $"wood/{name} {(fixings.isOut ? "out" : "in")} {string.Concat(left.Select(fixing => fixing.AsFixing().Index))}";
        // A screw left half turned, when the finger lifted, turns on at the next press: the child's own work goes on, even when it
        // is the last one.
        var isHalfTurned = fixings is ScrewManager && fixings._currentScrew is not null;
        // With every fixing done the tool is still offered for a moment, but nothing is left for it to do.
        if (left.Count == 0 && !isHalfTurned)
            return new Move(step);
        return new Move(step, player =>
        {
            if (!player.Press(tool, left, isPrompted: fixings._currentScrew is null))
                return;
            if (left.FindAll(fixing => fixing.IsLive && fixing.IsTouchable()) is [_, ..] open)
                Bring(player, tool, player.Choose(open), $"wood/{name} in hand", left);
            if (fixings is ScrewManager)
                Hold(player, tool, $"wood/screw turning {(fixings.isOut ? "out" : "in")}");
        });
    }

    private static void UseHammer(Player player)
    {
        if (!player.Press(Props._chuizi))
            return;
        if (HammerManager.Instance._screwSplit is [var part, ..])
            Bring(player, Props._chuizi, part.Children[1], "wood/hammer in hand", [part]);
        Hold(player, Props._chuizi, $"wood/hammer striking {HammerOutStep.Instance._direction}", after: 1.2f);
    }

    private static bool IsFree(SceneObject tool) => tool.Require<DragGestures3D>()._isDrag;

    /// <summary>
    /// Carries a tool's working end, as drawn, towards its work, until it leaves the finger and sits down on the first fixing it touches.
    /// </summary>
    /// <param name="alsoGood">The other work that it could go to, such as fixings on a side that the toy turns to show.</param>
    private static void Bring(Player player, SceneObject tool, SceneObject work, string moment, IEnumerable<SceneObject> alsoGood)
    {
        player.Finger.MoveTo(player.Finger.Position + new Vector2(-30, 10));
        if (!player.AwaitPlace([work, .. alsoGood]))
            return;

        // Noticed most of the way there, where the picture shows the tool's end beside the finger with its work just ahead.
        player.SlideTo(player.Finger.Position + (Sight.PixelOf(work.Position, Camera.Main) - Sight.AimOf(tool)) * .75f);
        player.Notice(moment);
        for (var tries = 0; tries < 2 && IsFree(tool); tries++)
            player.SlideTo(player.Finger.Position + Sight.PixelOf(work.Position, Camera.Main) - Sight.AimOf(tool));
    }

    private static void Hold(Player player, SceneObject tool, string moment, float after = 0.5f)
    {
        if (!player.WaitUntil(() => IsFree(tool), after))
            player.Notice(moment);
        player.WaitUntil(() => IsFree(tool), seconds: 1.5f);
    }

    private static void TurnNut(Player player, SceneObject arrow, bool isOut)
    {
        if (player.Press(arrow))
            player.Stir(Sight.PixelOf(arrow), turns: isOut ? 3 : -3, until: () => !arrow.IsLive);
    }
}
