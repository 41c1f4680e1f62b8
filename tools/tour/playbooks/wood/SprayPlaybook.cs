using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>Spray painting: rainbow high up, a plain colour low down, a turn by hand, the rainbow button, and the tick.</summary>
public sealed class SprayPlaybook : IPlaybook
{
    private SceneObject? _toy;
    private int _done;

    private static WoodPainterManager Painter => WoodPainterManager.Instance;

    public Move? Next()
    {
        if (Scenes.Find<WoodPainterManager>()?._nozzleMachine.Get<DragGestures3D>() is not { IsRunning: true })
            return null;
        if (_toy != WoodManager.Instance._repairObject)
            (_toy, _done) = (WoodManager.Instance._repairObject, 0);
        var tick = RepairUIManager.Instance._completePaint;
        return _done switch
        {
            0 => Once("rainbow", player => Spray(player, "rainbow", from: 0.85f, to: 0.4f)),
            1 => Once("choose a colour", player => Choose(player, player.Chance.Next(1, 5))),
            2 => Once("plain", player => Spray(player, "plain", from: 0.25f, to: 0.1f)),
            3 => Once("turn", player => player.Swipe(_toy!, new Vector2(-120, 0), isPrompted: false)),
            4 => Once("choose the rainbow", player => Choose(player, 0)),
            _ when tick.IsLive => new Move("paint/tick", player => player.Tap(tick)),
            _ => new Move("paint/again", player => _ = Spray(player, "again", from: 0.6f, to: 0.4f)),
        };
    }

    private static bool Choose(Player player, int button)
    {
        var chosen = ColorChange.Instance._buttonsList[button];
        if (!player.Tap(chosen, isPrompted: false))
            return false;
        player.WaitTillStill(chosen);
        return true;
    }

    /// <summary>A stroke that is done once, if it could be begun: a press may wait for a cue, and then it is tried again.</summary>
    private Move Once(string step, Func<Player, bool> make) => new($"paint/{step}", player =>
    {
        if (make(player))
            _done++;
    });

    /// <summary>Zigzags down the toy between two shares of its height, and puts the gun back where it was.</summary>
    private bool Spray(Player player, string paint, float from, float to)
    {
        const int Strokes = 5;
        var box = _toy!.Require<BoxCollider>().Bounds;
        // After the first coat, more paint is the child's own idea: the game points at the tick.
        if (!player.Press(Painter._nozzleMachine, isPrompted: paint == "rainbow"))
            return false;
        // Aimed by its nozzle as drawn, which the gun holds beside the finger.
        var (rest, grip) = (player.Finger.Position, player.Finger.Position - Sight.AimOf(Painter._nozzleMachine));
        for (var stroke = 0; stroke <= Strokes; stroke++)
        {
            var height = float.Lerp(from, to, (float)stroke / Strokes);
            var aim = box.Min + box.Size * new Vector3(stroke % 2 == 0 ? 0.8f : 0.2f, height, 0.5f);
            player.SlideTo(Sight.PixelOf(aim, Camera.Main) + grip, speed: 10);
            if (stroke == Strokes - 1)
                player.Notice($"paint/spraying {paint}");
        }
        player.SlideTo(rest, speed: 60);
        return true;
    }
}
