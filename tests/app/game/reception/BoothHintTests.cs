using Engine;
using Korvath.Reception;
using Korvath.Repair;
using Tellimo.Korvath;
using static Korvath.App.Tests.ReceptionGame;

namespace Korvath.App.Tests;

/// <summary>What the booth shows a child who does not know what to do next.</summary>
public sealed class BoothHintTests
{
    private static SceneObject[] Shutter => [Booth._maskUI.Child("shutter"), Booth._maskUI.Child("hand")];

    /// <summary>Left alone with the swatches, the child sees a hand take one out of the panel and onto the cloth.</summary>
    [FreshFact]
    public void A_hand_carries_a_swatch_onto_the_cloth_before_a_child_gives_up()
    {
        using var shop = new ReceptionGame();
        shop.ReachBooth();
        var cells = shop.Swatches().ConvertAll(PixelOf);
        var (atSwatch, onCloth) = (false, false);

        shop.Game.RunUntil(() =>
        {
            foreach (var hand in Hands())
            {
                atSwatch |= cells.Exists(cell => Vector2.Distance(cell, hand) < 80);
                onCloth |= hand.X < cells[0].X - 300 && Panel.DropArea.IsRayHit(hand, layer: nameof(Layer.拍照));
            }
            return atSwatch && onCloth;
        }, seconds: 7);
    }

    /// <summary>A child who takes no swatch may keep the cloth that came down: the tick comes in by itself.</summary>
    [FreshFact]
    public void The_tick_comes_in_for_a_child_who_takes_no_swatch()
    {
        using var shop = new ReceptionGame();
        shop.ReachBooth();
        shop.Swatches();
        var cloth = Booth._rightClothAnimator.Owner.GetInTree<MeshVisual>()!.Materials[1].Texture;

        shop.Game.RunUntil(() => Panel._completeButton.IsLive, seconds: 9);
        shop.Tap(Panel._completeButton);
        shop.Game.RunUntil(() => Booth._maskUI.IsLive);
        Assert.Same(cloth, Booth._rightClothAnimator.Owner.GetInTree<MeshVisual>()!.Materials[1].Texture);
    }

    /// <summary>
    /// While the toy turns round for its photo, nothing asks for the shot; the shutter and its hand come in as it faces the camera
    /// again. A tap in mid-turn still shoots.
    /// </summary>
    [FreshFact]
    public void The_shutter_is_offered_once_the_toy_has_turned()
    {
        using var shop = new ReceptionGame();
        shop.ReachBooth();
        shop.Tap(shop.Swatches()[0]);
        shop.Tap(Panel._completeButton);
        shop.Game.RunUntil(() => Booth._maskUI.IsLive);

        var turning = Right.Owner.Get<AutoTurn>() is not null;
        shop.Game.RunUntil(() =>
        {
            Assert.False(Right.Owner.Get<AutoTurn>() is not null && Shutter.Any(pointer => pointer.IsLive), "offered in mid-turn");
            return Right.Owner.Get<AutoTurn>() is null;
        }, seconds: 8);
        Assert.True(turning);
        Assert.All(Shutter, pointer => Assert.True(pointer.IsLive));
    }

    /// <summary>Where the hands that show the child what to do are drawn now.</summary>
    private static IEnumerable<Vector2> Hands() => Scenes.FindAll<UiImage>()
        .Where(image => image.IsRunning && image.Texture == Content.Textures.Hand)
        .Select(image => image.Owner.Require<UiRect>().ScreenArea.Center);
}
