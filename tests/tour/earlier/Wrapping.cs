/*
 * Adds to EarlierGame the wrapping of a returned toy, driven by pointer and checked at each step.
 * It needs the reception as it stands after the photo, and its order is fixed: a box is chosen,
 * the toy and then the cover are put in place, and the owner's portrait is stuck on the cover.
 */
using Korvath.Reception;
using Korvath.Reception.Gift;

namespace Korvath.Tour.Tests;

/// <summary>Wraps the returned toy by pointer, with a mistake at every step.</summary>
internal static class Wrapping
{
    private static ReceptionManager Director => ReceptionManager.Instance;
    private static GiftManager Gifts => GiftManager.Instance;

    public static void Wrap(this EarlierGame game)
    {
        ChooseBox(game);
        Pack(game);
        StickPortrait(game, Director._role.Name);
    }

    private static void ChooseBox(EarlierGame game)
    {
        game.Game.RunUntil(() => Gifts._sureButton.IsLive);
        List<SceneObject> shown = [];
        foreach (var _ in Gifts._giftBoxList)
        {
            game.Tap(Gifts._leftButton, then: 1.2f);
            shown.Add(Assert.Single(Gifts._giftBoxList, box => box.IsActive));
        }
        Assert.Equal(shown.Count, shown.Distinct().Count());
        game.Tap(Gifts._rightButton, then: 1.2f);
        game.Tap(Gifts._sureButton, then: 1.5f);
        // If the taps to the left showed boxes A, B and C in that order, one step right goes back
        // from C to B, the last but one.
        Assert.Same(shown[^2], Gifts._currentGiftBox);
    }

    /// <summary>Each piece is first dropped where it does not belong.</summary>
    private static void Pack(EarlierGame game)
    {
        foreach (var (piece, sensor) in new[] { (Director._repairObject, Gifts._boxInduction), (Gifts._cover, Gifts._coverInduction) })
        {
            var (place, scale) = (piece.Position, piece.LocalScale);
            Assert.True(game.Player.Swipe(piece, new(0, 200)));
            game.Game.Run(0.5f);
            Assert.True(Vector3.Distance(place, piece.Position) + Vector3.Distance(scale, piece.LocalScale) < 0.001f);
            Assert.True(game.Player.Drag(piece, sensor));
            game.Game.Run(1.3f);
            // The sensor disappears once its piece has been accepted, which tells a real fit from
            // a piece that merely lies there.
            Assert.False(sensor.Exists());
        }
        Assert.False(Director._repairObject.Exists());
    }

    private static void StickPortrait(EarlierGame game, string owner)
    {
        var panel = HeadPortraitPanel.Instance;
        // False sorts before true, so the wrong portraits are tried first and the owner's last.
        foreach (var portrait in panel._choseList.OrderBy(portrait => portrait.Name == owner))
        {
            game.Game.Finger.Drag(Sight.PixelOf(portrait, panel._camera), Sight.PixelOf(Gifts._headPortraitInduction));
            game.Game.Run(0.35f);
            Assert.Equal(portrait.Name == owner, portrait.IsWithin(Gifts._cover));
        }
    }
}
