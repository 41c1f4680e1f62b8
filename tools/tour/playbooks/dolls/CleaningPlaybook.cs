using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>A doll's cleaning: whichever of the five tools can be dragged is put to work.</summary>
public sealed class CleaningPlaybook : IPlaybook
{
    private const int Strokes = 4;

    /// <summary>Times in a row that a jet landed on the same dirt, which a child sees going, before the child is lost.</summary>
    private const int FruitlessJets = 4;

    /// <summary>How long a child watches the jet come out before aiming it.</summary>
    private const float JetFlight = 0.3f;

    private (SceneObject? Dirt, int Times) _jetted;

    private static CleanStepManager Cleaning => CleanStepManager.Instance;

    private static DollManager Doll => DollManager.Instance;

    private static DollPartsShowManager Parts => DollPartsShowManager.Instance;

    private static PainterManager Painter => PainterManager.Instance;

    public Move? Next()
    {
        if (Scenes.Find<CleanStepManager>()?._propDragGestures is not { IsGone: false, _isDrag: true } drag)
            return null;
        var (tool, tray) = (drag.Owner, DollPropManager.Instance);
        if (tool.Layer != Doll._modelLayer)
            return new Move($"clean/take {tool.Name}", player => player.Tap(tool));
        if (tool == tray._niezi)
            return Tweeze(tool);
        if (tool == tray._shuazi)
            return Cleaning._shuaziCleanEnd ? new Move("clean/brushed") : Brush(tool);
        if (tool == tray._yanliaoqiang)
            return Spray(tool);
        return tool == tray._gaoyashuiqiang ? Hose(tool) : Dry(tool);
    }

    /// <summary>A copy of the doll's dust as the game keeps it, white where it is clean.</summary>
    private static byte[] Mask => [.. Painter._normalRenderTexture.Pixels];

    /// <summary>
    /// Whether some of the dust that lay thick enough to be seen is now clean: at least as much as one dab of the brush wipes. Brushing
    /// the fringe of a clean patch counts more of it, and shows nothing new.
    /// </summary>
    private static bool IsWipedOff(byte[] before)
    {
        const byte Dusty = 230;
        const float OneDab = 0.01f;
        var (after, wiped) = (Mask, 0);
        for (var at = 0; at < before.Length; at += 4)
            wiped += before[at] < Dusty && after[at] == byte.MaxValue ? 1 : 0;
        return wiped >= before.Length / 4 * OneDab;
    }

    private static SceneObject? MarkedDirt(Predicate<SceneObject> isWanted) =>
        Parts._repairList.Find(dirt => dirt.IsMarked() && isWanted(dirt));

    private static Vector2 PixelOf(float x, float y) => Sight.PixelOf(new Vector3(x, y, 0), Camera.Main);

    private static Move Tweeze(SceneObject tweezers)
    {
        if (Cleaning._currentNieZiObject is { } held)
            return new Move($"clean/drop {held.Name}", player => Hold(player, tweezers, Doll._garbageDiscHit, 0.4f));
        return MarkedDirt(Dirt.IsLoose) is { } dirt
            ? new Move($"clean/pick {dirt.Name}", player => Hold(player, tweezers, dirt, 0.8f, $"clean/pick {dirt.Name}"))
            : new Move($"clean/turn {Cleaning._currentDollDirection}");
    }

    /// <summary>
    /// Brushes in bouts, each on the side that the doll shows, and then turns it by hand to another. A bout that wiped dust off, on a
    /// doll that held still, must show the dust that lay where the brush went coming off: a child who sees it stay is lost at once.
    /// Where no dust showed there, as on a dinosaur's belly, the bout says nothing.
    /// </summary>
    private static Move Brush(SceneObject brush)
    {
        var clean = CleanArea.PercentOf(Mask);
        var step = $"clean/brush {clean / 10 * 10}%";
        return new Move(step, player =>
        {
            if (!player.Press(brush) || !player.Steer(brush, PixelOf(0, 0.85f)))
                return;
            var (doll, offset) = (Doll._repairObject, player.Finger.Position - Sight.PixelOf(brush.Position, Camera.Main));
            var (turned, dust, isHeld) = (doll.Rotation, Mask, true);
            var brushed = new BrushedArea(brush, Doll._repairObjectMaterial, Painter._whiteTexture);
            for (var stroke = 0; stroke < Strokes && !Cleaning._shuaziCleanEnd; stroke++)
            {
                player.SlideTo(offset + PixelOf(stroke % 2 * 0.5f - 0.25f, 0.85f - stroke * 0.24f), speed: 14);
                brushed.Follow(brush);
                // A brush that slipped from the finger lay where it fell, and where the finger went says nothing of it.
                isHeld &= PointerEvents.Current.Pressed?.IsWithin(brush) == true;
            }
            player.Notice($"clean/brushing at {clean / 20 * 20}%");
            // Taken off the doll to see what it did, and the dust that it raised left to settle.
            player.SlideTo(offset + PixelOf(0.62f, 0.5f), speed: 14);
            player.Lift();
            player.Wait(1);
            // The doll turns by itself until it is first turned by hand, and back to the front once it is clean: the picture then
            // moves everywhere.
            var isJudged = isHeld && !Cleaning._shuaziCleanEnd && doll.Rotation == turned && IsWipedOff(dust);
            StuckException.Unless(!isJudged || !brushed.DustStayed(brush),
                $"{step}: the brush wiped dust off the doll while it held still, and the dust that showed where it went stayed");

            // Turned by hand, the doll shows another side, and no longer turns by itself.
            player.Swipe(doll, new Vector2(230, 0), isPrompted: false);
            player.WaitTillStill(doll);
        });
    }

    private Move Spray(SceneObject gun)
    {
        var stains = Parts._yanliaoMaterialList;
        var step = $"clean/spray, {stains.Count} left";
        return new Move(step, player => Jet(player, gun, stains[0].Owner, 1.1f, step));
    }

    private Move Hose(SceneObject gun) => MarkedDirt(dirt => dirt.Is(Dirt.Mud)) is { } mud
        ? new Move($"clean/hose {mud.Name}", player => Jet(player, gun, mud, 1.2f, $"clean/hose {mud.Name}"))
        : new Move($"clean/turn wet {Cleaning._currentDollDirection}");

    /// <summary>
    /// Aims where a tool's jet lands, once it shows, at the dirt and keeps it there. Dirt that the jet lands on again and again must
    /// go, or the child has nothing to go on.
    /// </summary>
    private void Jet(Player player, SceneObject gun, SceneObject dirt, float seconds, string step)
    {
        if (_jetted.Dirt != dirt)
            _jetted = (dirt, 0);
        StuckException.Unless(_jetted.Times < FruitlessJets,
            $"{step}: the jet landed on {dirt.Name} {FruitlessJets} times, and it is still there");
        if (!player.Press(gun) || !player.AwaitPlace([dirt]))
            return;
        player.Wait(JetFlight);
        Hold(player, gun, player.Steer(gun, Sight.PlaceOf(dirt), () => Sight.WorkOf(gun)), seconds, step);
        // A gun that slipped from the finger stopped, and what its jet did then says nothing.
        if (PointerEvents.Current.Pressed?.IsWithin(gun) == true)
            _jetted.Times++;
    }

    private static Move Dry(SceneObject dryer) =>
        new($"clean/dry {Cleaning._humidity:F1}", player => Hold(player, dryer, PixelOf(0, 0.55f), 2, "clean/dry"));

    /// <summary>Keeps a tool's working point on its work for a while, once the game has shown where that is.</summary>
    private static void Hold(Player player, SceneObject tool, SceneObject work, float seconds, string? picture = null)
    {
        if (!player.Press(tool))
            return;
        // The garbage tray came in as the tweezers took what they hold, and stands still there since.
        if (work != Doll._garbageDiscHit && !player.AwaitPlace([work]))
            return;
        Hold(player, tool, player.Steer(tool, work), seconds, picture);
    }

    /// <summary>Keeps a tool's working point on a pixel for a while.</summary>
    private static void Hold(Player player, SceneObject tool, Vector2 pixel, float seconds, string? picture = null)
    {
        if (player.Press(tool))
            Hold(player, tool, player.Steer(tool, pixel), seconds, picture);
    }

    private static void Hold(Player player, SceneObject tool, bool isThere, float seconds, string? picture)
    {
        const float Settling = 0.2f;
        if (!isThere)
            return;
        // Taken as the tool comes to its work, before the tweezers, say, fly off with what they took.
        player.Wait(Settling);
        if (picture is not null)
            player.Notice($"{picture}, at work");
        player.Wait(seconds - Settling);
    }
}
