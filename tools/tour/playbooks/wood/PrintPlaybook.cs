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
        if (Printer._currentPrintObj is not null && !Printer._isPrintEnd && IsCrankInView())
            return new Move($"print/crank {Printer._names.Part} {(int)(-Printer.rotation / 720)}", Crank);
        if (PartsManager.Instance._repairingThing is [_, ..] spares)
            return new Move($"assemble/spares {Batch()} {spares.Count}", player => PlaceSpare(player, player.Choose(spares)));

        var pieces = Printer._badDragGestures3DList.Where(drag => drag.IsRunning && Screen.Area.Contains(Sight.PixelOf(drag.Owner)))
            .Select(drag => drag.Owner).ToList();
        if (pieces.Count == 0)
            return null;
        var names = string.Join(' ', pieces.Select(piece => piece.AsPiece().Part));
        return Printer.isAssemble ? new Move($"assemble/{names}", player => PutOn(player, pieces))
            : Printer._isPrintEnd ? new Move($"print/take {names}", player => Carry(player, pieces[0], WoodPropManager.Instance.DropZone))
            : new Move($"print/load {names}", player => Carry(player, player.Choose(pieces), Printer._tray));
    }

    private static string Batch() => Printer.isRepairingScrews ? "extra" : Printer._names.Part;

    /// <summary>The button has turned over far enough for its crank to face the child, who goes for it as it shows.</summary>
    private static bool IsCrankInView() => CrankFacing() > 0;

    /// <summary>1 when the crank's face is turned squarely to the front, as it is once the button has turned right over.</summary>
    private static float CrankFacing() => -Vector3.Transform(Vector3.UnitZ, Printer._button.LocalRotation).Z;

    /// <summary>
    /// Two turns at a time round the crank as drawn, so that the pictures show the piece grow, in bouts as a child turns: on while
    /// the print grows or another lamp lights, and once all the lamps are lit, a stop to look. A crank that faces the child and
    /// stays still under a whole circle of a finger that pressed on it is a stall: a child would give up there.
    /// </summary>
    private static void Crank(Player player)
    {
        // A finger that comes down while the button still turns over is not taken until it lifts, so the child waits for it to stop.
        player.WaitTillStill(Printer._button);
        var (since, still) = (Printer._button.LocalRotation, 0f);
        var centre = Sight.PixelOf(Printer._button.Position, Sight.ViewerOf(Printer._button));
        player.TurnInBouts(Printer._button, centre, turns: -2.2f, until: () =>
        {
            var isOnCrank = PointerEvents.Current.Pressed?.IsWithin(Printer._button) == true;
            still = isOnCrank && CrankFacing() > .99f && Printer._button.LocalRotation == since ? still + 30 : 0;
            since = Printer._button.LocalRotation;
            StuckException.Unless(
                still <= 360, "print/crank: the crank faces the child and stays still under a whole circle of the finger");
            return Printer._isPrintEnd;
        }, Progress, [Printer._turnGuide], isPrompted: Printer.rotation == 0);
    }

    /// <summary>The printer's lamps, lit one by one as the crank goes round, and the scan line or the new piece that grows.</summary>
    private static readonly Gauge Progress = new("the printer's lamps",
        Drawn: () => LampsLit() + Printer._currentParent._num1,
        LooksFull: () => LampsLit() == WoodEffects.Instance._stepEffectList.Count);

    private static int LampsLit() => WoodEffects.Instance._stepEffectList.Count(lamp => Sight.Drawn(lamp) is not null);

    private static void Carry(Player player, SceneObject thing, SceneObject target)
    {
        if (player.Press(thing, [target]))
            Drop(player, thing, target);
    }

    /// <summary>
    /// Of two pieces that look alike, only the one for the side in view shows where it goes. Holding the other, the child sees
    /// nothing, lets it fall back and takes the other; once every piece has shown nothing, the play sticks.
    /// </summary>
    private static void PutOn(Player player, List<SceneObject> pieces)
    {
        SceneObject[] order = [.. pieces];
        player.Chance.Shuffle(order);
        for (var tried = 0; tried < order.Length; tried++)
        {
            var piece = order[tried];
            // The pieces are offered again once the one that fell back has landed.
            if (tried > 0 && !player.WaitUntil(() => IsOffered(piece), seconds: 1))
                return;
            if (!player.Press(piece, [Printer._currentParent.AssemblyHint]))
                return;
            if (player.AwaitPlace([Printer._currentParent.AssemblyHint], mayGiveUp: tried < order.Length - 1))
            {
                Drop(player, piece, Printer._currentParent.AssemblyHint, $"assemble/{piece.AsPiece().Part} in hand");
                return;
            }
            player.Lift();
            player.WaitTillStill(piece);
        }
    }

    private static bool IsOffered(SceneObject piece) =>
        Printer._badDragGestures3DList.Exists(drag => drag.Owner == piece && drag.IsRunning);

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
        if (!player.AwaitPlace([target]))
            return;
        if (moment is not null && player.SlideTo(Vector2.Lerp(player.Finger.Position, player.PlaceOf(target), 0.4f)))
            player.Notice(moment);
        player.Steer(thing, target);
        player.Lift();
        player.WaitTillStill(thing);
    }
}
