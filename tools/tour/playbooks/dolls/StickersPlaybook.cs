/*
 * Plays the sticker step as a string of single moves. Next finds the first seam whose MeshVisual
 * is off and gives its place to Stick, which either scrolls the strip or pulls a sticker onto it.
 * Progress is read from the seams alone, so after a scroll or a failed pull the same seam comes up
 * again.
 */
using Engine;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>A doll's stickers: scroll now and then, pull one onto each bare seam, and press the tick.</summary>
public sealed class StickersPlaybook : IPlaybook
{
    private const float PullPixels = 60;

    public Move? Next()
    {
        if (Scenes.Find<StickersChoseManager>() is not { IsChoosing: true } strip)
            return null;
        var places = DollPartsShowManager.Instance._StickersList;
        var bare = places.FindIndex(place => !place.Require<MeshVisual>().Enabled);
        return bare < 0
            ? new Move("stickers/tick", player => player.Tap(strip._completeButton))
            : new Move($"stickers/seam {bare}",
                player => Stick(player, strip, places[bare], places.FindAll(place => !place.Require<MeshVisual>().Enabled)));
    }

    private static void Stick(Player player, StickersChoseManager strip, SceneObject place, List<SceneObject> bare)
    {
        // A sticker counts only if the pick at its own pixel returns it, which drops any that
        // something else covers.
        var inView = strip._container.Owner.GetAllInTree<DragGestures3D>().Select(drag => drag.Owner)
            .Where(sticker => Picker.Top(Sight.PixelOf(sticker))?.Object == sticker)
            .ToList();
        // An empty view leaves only scrolling; otherwise one try in four scrolls anyway.
        if (inView.Count == 0 || player.Chance.Next(4) == 0)
        {
            var arrow = player.Chance.Next(2) == 0 ? strip._upArrow : strip._downArrow;
            player.Tap(arrow, isPrompted: false);
            player.WaitTillStill(arrow, strip._container.Owner);
            return;
        }
        var chosen = player.Choose(inView);
        if (!player.Press(chosen, [place, .. inView]))
            return;
        player.Finger.MoveTo(player.Finger.Position - new Vector2(PullPixels, 0));
        if (player.AwaitPlace(bare) && player.Steer(chosen, place))
            player.Notice("stickers/in hand");
    }
}
