using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>
/// The steps that all machines share. It knows no toy: it circles on whatever arrow shows, takes the screwdriver or a spare screw to
/// a marked hole, puts what lies on the prop tray on its glowing target, and drags what is loose on the toy into the garbage tray.
/// </summary>
public sealed class MachinePlaybook : IPlaybook
{
    /// <summary>The marks in a part's name of its broken copy and of its intact one.</summary>
    private const string BrokenCopy = "坏", IntactCopy = "好";

    private readonly List<(SceneObject Arrow, Vector2 Pixel)> _turns = [];

    private static MachinePropManager Props => MachinePropManager.Instance;

    /// <summary>The holes or screws that are still to be done.</summary>
    private static List<SceneObject> OpenScrews =>
        MachineResourcesManager.Instance._repairScrewList.FindAll(screw => screw.IsTouchable());

    public Move? Next()
    {
        if (Scenes.Find<MachineUIManager>() is not { } arrows || DataManager.RepairCompleteModel.Exists())
            return null;
        if (arrows._leftTurn.IsLive)
            return Turn(arrows._leftTurn, "out", sense: 1);
        if (arrows._rightTurn.IsLive)
            return Turn(arrows._rightTurn, "in", sense: -1);
        var loose = Scenes.FindAll<DragGestures3D>().Where(CanBeTaken).Select(drag => drag.Owner).ToList();
        if (loose.Contains(Props._screwdriver))
            return new Move($"machine/screwdriver {_turns.Count}", UseScrewdriver);
        if (loose.Exists(Props._screwList.Contains))
            return new Move($"machine/spare screws {_turns.Count}-{loose.Count}", player => PlaceScrew(player, player.Choose(loose)));
        if (loose.Count == 0)
            return null;
        var names = string.Join(' ', loose.Select(part => part.Name));
        return loose[0].Layer == (int)Layer.道具
            ? new Move($"machine/put on {names}", player => PutOn(player, player.Choose(loose), loose))
            : new Move($"machine/take off {names}", player => TakeOff(player, player.Choose(loose), loose));
    }

    private static bool CanBeTaken(DragGestures3D drag) =>
        drag is { IsRunning: true, _isDrag: true } && drag.Owner.IsTouchable() && Screen.Area.Contains(Sight.PixelOf(drag.Owner))
        && (drag.Owner.Parent != Props._propDisc || Tweens.Of(Props._propDisc).Count == 0);

    private static void PlaceScrew(Player player, SceneObject spare)
    {
        if (!player.Press(spare, [.. OpenScrews, .. Props._screwList]) || OpenScrews is not [_, ..] holes)
            return;
        if (player.AwaitPlace(holes))
            Carry(player, spare, player.Choose(holes), "machine/spare screw in hand");
    }

    /// <param name="others">What would do as well, which the game may point at instead.</param>
    private static void PutOn(Player player, SceneObject part, List<SceneObject> others)
    {
        if (!player.Press(part, others))
            return;
        var targets = Scenes.FindAll<BoxCollider>().Where(box => box.Enabled && box.Name.EndsWith("提示", StringComparison.Ordinal))
            .Select(box => box.Owner).ToList();
        if (targets.Count > 0 && player.AwaitPlace(targets))
            Carry(player, part, player.Choose(targets), $"machine/{part.Name} in hand");
    }

    private static void TakeOff(Player player, SceneObject part, List<SceneObject> others)
    {
        var tray = MachineGarbageDiscManager.Instance;
        // A tray that is already in holds what the child just watched fly there, such as the cover.
        if (!tray.isOut && tray.Owner.Children.Any(thing => thing != tray._induction && thing.IsLive))
            player.Knows(tray._induction);
        if (!player.Press(part, others))
            return;
        TakesAway(player, part.Name);
        // Otherwise the garbage tray comes in as the part is picked up.
        player.WaitTillStill(tray._induction);
        if (player.AwaitPlace([tray._induction]))
            Carry(player, part, tray._induction, $"machine/{part.Name} thrown away");
    }

    /// <summary>
    /// Tells the player where the part came from. The test that it keeps holds the part's name alone, since the player keeps it
    /// for as long as it plays, and a closure shared with the tray's would keep the workshop.
    /// </summary>
    private static void TakesAway(Player player, string part) => player.TakesAway(place => IsPlaceFor(place, part));

    /// <summary>
    /// Whether a target is where a copy of a part goes: its name is the part's, but for the mark of a broken or intact copy, and
    /// perhaps a number, as three new buttons go where one broken one was.
    /// </summary>
    private static bool IsPlaceFor(SceneObject target, string part)
    {
        if (!target.Name.EndsWith(MachineNames.HintSuffix, StringComparison.Ordinal))
            return false;
        var (place, copy) = (Copyless(target.Name[..^MachineNames.HintSuffix.Length]), Copyless(part));
        return place.StartsWith(copy, StringComparison.Ordinal) && place[copy.Length..].All(char.IsAsciiDigit);
    }

    private static string Copyless(string name) =>
        name.Replace(BrokenCopy, "", StringComparison.Ordinal).Replace(IntactCopy, "", StringComparison.Ordinal);

    /// <summary>Takes a pressed thing to a target and lets go, with a picture on the way.</summary>
    private static void Carry(Player player, SceneObject thing, SceneObject target, string moment)
    {
        player.SlideTo(Vector2.Lerp(player.Finger.Position, player.PlaceOf(target), 0.5f));
        player.Notice(moment);
        player.Steer(thing, target);
        player.Lift();
        player.WaitTillStill(thing);
    }

    private static void UseScrewdriver(Player player)
    {
        if (!player.Press(Props._screwdriver, OpenScrews) || OpenScrews is not [_, ..] screws)
            return;
        player.Wait(0.2f);
        if (!player.AwaitPlace(screws))
            return;
        player.Notice("machine/screwdriver in hand");
        var pixel = player.PlaceOf(player.Choose(screws));
        // The screwdriver leaves the finger as soon as its tip touches a screw, the chosen one or one on the way.
        for (var tries = 0; tries < 2 && Props._dg3D._isDrag; tries++)
            player.SlideTo(player.Finger.Position + pixel - Sight.AimOf(Props._screwdriver));
    }

    private Move Turn(SceneObject arrow, string way, int sense)
    {
        var centre = Sight.PixelOf(arrow.Position, Camera.Main);
        if (_turns is not [.., var last] || last.Arrow != arrow || Vector2.Distance(last.Pixel, centre) > 1)
            _turns.Add((arrow, centre));
        return new Move($"machine/turn {way} {_turns.Count}", player =>
        {
            if (player.Press(arrow))
                player.Stir(centre, sense * 4, until: () => !arrow.IsLive);
        });
    }
}
