using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;

namespace Korvath.Tour;

/// <summary>A doll's zipper, and the cotton and music boxes that go out and in behind it.</summary>
public sealed class StuffingPlaybook : IPlaybook
{
    public Move? Next()
    {
        if (Scenes.Find<ExchangeMusicBoxManager>() is not { } exchange)
            return null;
        var ui = RepairUIManager.Instance;
        if (ui._linkUpToDown.OrNull() is { IsLive: true } down)
            return new Move("stuff/unzip", player => player.Swipe(down, new Vector2(0, -130)));
        if (ui._linkDownToUp.OrNull() is { IsLive: true } up)
            return new Move("stuff/zip", player => player.Swipe(up, new Vector2(0, 150)));
        if (exchange is not { Offered: [var first, ..] pieces, _currentDragObject: null })
            return null;
        var target = first.IsWithin(DollManager.Instance._repairObject)
            ? DollManager.Instance._garbageDiscHit
            : DollPartsShowManager.Instance._putInHit!;
        return new Move($"stuff/{first.Name}, {pieces.Count} left", player => Carry(player, player.Choose(pieces), target, pieces));
    }

    private static void Carry(Player player, SceneObject piece, SceneObject target, IReadOnlyList<SceneObject> pieces)
    {
        // What to take must show at the pieces: the tray that the last one landed on says nothing of the next. Where it goes, the
        // open doll or the tray, showed as the zipper opened or the tray came in, before it was taken.
        if (player.Press(piece, pieces))
            player.Steer(piece, target);
        player.Lift();
        player.WaitTillStill(piece);
    }
}
