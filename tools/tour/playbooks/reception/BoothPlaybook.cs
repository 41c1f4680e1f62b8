/*
 * Plays the photo booth from the state of its two managers, which Next reads afresh at each call.
 * An open panel leads to ChooseCloth until the complete button is live, then to a tap on that
 * button. The mask is tapped once no AutoTurn is found, and Watch waits out the shot.
 */
using Korvath.Reception;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>Scrolls the swatches, drags one onto the cloth, confirms, and shoots once the toy has turned.</summary>
public sealed class BoothPlaybook : IPlaybook
{
    /// <summary>
    /// The first arm that fits wins, so a live photo hides the mask, and the mask hides the panel.
    /// An open booth whose panel is absent or not ready falls through to the opening move, which
    /// has no action.
    /// </summary>
    public Move? Next() => (Scenes.Find<PhotoManager2>(), Scenes.Find<ChosePanel2>()) switch
    {
        ({ _photo.IsLive: true }, _) => new Move("booth/shot", player => Watch(player, .5f, "booth/print")),
        ({ _maskUI.IsLive: true } booth, _) => Scenes.Find<AutoTurn>() is null
            ? new Move("booth/ready", player => player.Tap(booth._maskUI))
            : new Move("booth/turning"),
        ({ IsOpen: true }, { IsReady: true, _completeButton.IsLive: true } panel) =>
            new Move("booth/cloth chosen", player => player.Tap(panel._completeButton)),
        ({ IsOpen: true }, { IsReady: true } panel) => new Move("booth/swatches", player => ChooseCloth(player, panel)),
        ({ IsOpen: true }, _) => new Move("booth/opening"),
        _ => null,
    };

    private static void Watch(Player player, float seconds, string step)
    {
        player.Wait(seconds);
        player.Notice(step);
    }

    private static void ChooseCloth(Player player, ChosePanel2 panel)
    {
        var arrow = player.Choose([panel._upArrow, panel._downArrow]);
        player.Tap(arrow, isPrompted: false);
        player.WaitTillStill(arrow, panel._container);
        // Read only after the strip has come to rest, since scrolling changes which swatches can
        // be reached.
        var swatches = panel._container.GetAllInTree<DragGestures3D>().Select(drag => drag.Owner)
            .Where(swatch => Sight.Reachable(swatch) is not null).ToList();
        if (swatches.Count == 0 || !player.Press(player.Choose(swatches), swatches))
            return;
        // Straight to the left first: a slanting start would count as a swipe.
        player.SlideTo(player.Finger.Position with { X = Screen.Width * .7f });
        player.Notice("booth/swatch in hand");
        player.SlideTo(Screen.Area.Center);
    }
}
