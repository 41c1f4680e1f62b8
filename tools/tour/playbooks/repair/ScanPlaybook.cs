using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>The check station, which every repair begins with: the start button, then each target, and the table moves on.</summary>
public sealed class ScanPlaybook : IPlaybook
{
    private static bool IsTableTurning => Scenes.Find<RepairTableManager>()?.Owner.Euler.Y % 90 is > 20 and < 70;

    public Move? Next()
    {
        if (Scenes.Find<CheckStep>()?._startButton is { IsLive: true } start)
            return new Move("scan/start", player => player.Tap(start));
        if (Scenes.Find<LightLineManager>() is not { } scan)
            return IsTableTurning ? new Move("table/turning") : null;
        var targets = scan.Owner.GetAllInTree<EventTriggerListener>();
        return targets.Count > 0
            ? new Move($"scan/{targets[0].Name}", player => player.Tap(player.Choose(targets).Owner))
            : new Move("scan/sweep");
    }
}
