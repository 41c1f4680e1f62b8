using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>A wooden toy's pieces: through the printer, back onto the toy, and new screws and nuts into their holes.</summary>
public sealed class PrintPlaybook : IPlaybook
{
    private static PrintStep Printer => PrintStep.Instance;

    public Move? Next()
    {
        if (Scenes.Find<PrintStep>() is null)
            return null;
        var button = Printer._button.Child("collider");
        if (button.IsTouchable())
            return new Move($"print/button {Printer._names.Part}", player => player.Tap(button));
        if (Printer._rotateGesture is { _isTurn: true } crank)
            return new Move($"print/crank {Printer._names.Part} {(int)(-Printer.rotation / 720)}", player => Crank(player, crank));
        if (PartsManager.Instance._repairingThing is [_, ..] spares)
            return new Move($"assemble/spares {Batch()} {spares.Count}", player => PlaceSpare(player, player.Choose(spares)));

        var pieces = Printer._badDragGestures3DList.Where(drag => drag.IsRunning && Screen.Area.Contains(Sight.PixelOf(drag.Owner)))
            .Select(drag => drag.Owner).ToList();
        if (pieces.Count == 0)
            return null;
        var names = string.Join(' ', pieces.Select(piece => piece.AsPiece().Part));
        return Printer.isAssemble ? new Move($"assemble/{names}", player => PutOn(player, player.Choose(pieces)))
            : Printer._isPrintEnd ? new Move($"print/take {names}", player => Carry(player, pieces[0], WoodPropManager.Instance.DropZone))
            : new Move($"print/load {names}", player => Carry(player, player.Choose(pieces), Printer._tray));
    }

    private static string Batch() => Printer.isRepairingScrews ? "extra" : Printer._names.Part;

    /// <summary>Two turns at a time, so that the pictures show the piece grow.</summary>
    private static void Crank(Player player, TurnGestures3D crank)
    {
        if (player.Press(crank.Owner))
            player.Stir(Sight.PixelOf(crank.Owner), turns: -2.2f, until: () => !crank._isTurn);
    }

    private static void Carry(Player player, SceneObject thing, SceneObject target)
    {
        if (player.Press(thing, [target]))
            Drop(player, thing, target);
    }

    private static void PutOn(Player player, SceneObject piece)
    {
        if (player.Press(piece, [Printer._currentParent.AssemblyHint]))
            Drop(player, piece, Printer._currentParent.AssemblyHint, $"assemble/{piece.AsPiece().Part} in hand");
    }

    private static void PlaceSpare(Player player, SceneObject spare)
    {
        var fixings = spare.Name == PartsManager.Screw ? ScrewManager.Instance._screwMerge : Screw2Manager.Instance._screwMerge;
        if (!player.Press(spare, [.. fixings, .. PartsManager.Instance._repairingThing]))
            return;
        if (fixings.FindAll(hole => hole.IsLive && hole.IsTouchable()) is [_, ..] holes)
            Drop(player, spare, player.Choose(holes), $"assemble/spare in hand {Batch()}");
    }

    private static void Drop(Player player, SceneObject thing, SceneObject target, string? moment = null)
    {
        if (moment is not null && player.SlideTo(Vector2.Lerp(player.Finger.Position, Sight.PixelOf(target), 0.4f)))
            player.Notice(moment);
        player.Steer(thing, Sight.PixelOf(target));
        player.Lift();
        player.WaitTillStill(thing);
    }
}
