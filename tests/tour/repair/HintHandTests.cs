using Korvath.Content;
using Korvath.Desktop;
using Korvath.Reception;

namespace Korvath.Tour.Tests;

public class HintHandTests
{
    /// <summary>The steps at which a hand shows, or comes back, while the child waits.</summary>
    public static TheoryData<ModelName, string, string> Waits => new()
    {
        { ModelName.台灯, "0+2", "scan/start" },
        { ModelName.台灯, "0+2", "machine/screwdriver" },
        { ModelName.小熊, "棉花+口香糖+颜料", "clean/take" },
        { ModelName.小熊, "棉花+口香糖+颜料", "stitch/wound 1" },
        { ModelName.小熊, "棉花+口香糖+颜料", "sew/lower the handle" },
        { ModelName.小熊, "棉花+口香糖+颜料", "sew/press the button" },
        { ModelName.小熊, "棉花+口香糖+颜料", "sew/turn" },
        { ModelName.小熊, "棉花+口香糖+颜料", "stickers/seam" },
        { ModelName.恐龙, "泥巴+叶子+颜料", "stuff/unzip" },
        { ModelName.恐龙, "泥巴+叶子+颜料", "stuff/zip" },
        { ModelName.木马, "0+1", "print/button 修补0" },
        { ModelName.木马, "0+1", "print/crank 修补0" },
        { ModelName.木马, "0+1", "print/take" },
        { ModelName.木马, "0+1", "assemble/spares" },
    };

    [FreshTheory]
    [MemberData(nameof(Waits))]
    public void A_child_who_waits_is_shown_the_way_by_one_hand_at_most_and_wholly_inside_the_picture(ModelName toy, string damage, string step)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo(step);
        var most = 0;
        for (var waited = 0f; waited < 8; waited += .1f)
        {
            visit.Game.Run(.1f);
            var shown = HandsShown();
            most = Math.Max(most, shown.Count);
            foreach (var (hand, drawn) in shown)
                Assert.True(Windows.All(window => InsideThePicture(drawn, window)), $"{hand} is drawn over {drawn} after {waited:F1} s");
        }
        Assert.True(most <= 1, $"{most} hands at once");
    }

    [FreshFact]
    public void Where_both_counters_invite_their_hands_take_turns()
    {
        using var game = new TestGame(setup => Desktop.Game.Compose(new() { DataDir = setup.Device.DataFolder, Seed = 1 }) with
        {
            DrawsScreen = false,
        });
        game.RunUntil(() => Scenes.Current?.Name == nameof(SceneName.主场景));

        // A second visit with hearts enough brings a lock box that can be opened beside the free toy.
        Preferences.SetInt(NewPushRepairObject.m_InRepairCountKey, 1);
        DataManager.LoveHeartCount = 40;
        LoadManager.LoadScene(SceneName.接待场景改);
        var invitations = () => Scenes.FindAll<Invitation>();
        game.RunUntil(() => invitations() is [{ Signs.IsActive: true }, { Signs.IsActive: true }], seconds: 40);

        HashSet<Invitation> beckoned = [];
        for (var waited = 0f; waited < 6; waited += .1f)
        {
            game.Run(.1f);
            var shown = invitations().FindAll(invitation => invitation.Hand.IsLive);
            Assert.Single(shown);
            beckoned.Add(shown[0]);
        }
        Assert.Equal(2, beckoned.Count);
    }

    /// <summary>
    /// The picture is the same at any size, but a letterboxed window shrinks it, so that a margin of the window's pixels is wider in
    /// the picture's.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768)];

    private const int Margin = 8;

    private static bool InsideThePicture(Rect drawn, (int Width, int Height) window)
    {
        var margin = Margin * Screen.Height / (float)Letterbox.Fit(window.Width, window.Height).Height;
        return drawn.Min.X >= margin && drawn.Min.Y >= margin && drawn.Max.X <= Screen.Width - margin && drawn.Max.Y <= Screen.Height - margin;
    }

    /// <summary>Each hand that shows now, and the screen's rectangle about the hand as drawn, its clear border left out.</summary>
    private static List<(string Hand, Rect Drawn)> HandsShown()
    {
        var sprites = Scenes.FindAll<SpriteVisual>().Where(sprite => sprite.IsRunning && sprite.Texture == Textures.Hand)
            .Select(sprite => (sprite.Owner, Rect.Between(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size), Sight.ViewerOf(sprite.Owner)));
        var images = Scenes.FindAll<UiImage>().Where(image => image.IsRunning && image.Texture == Textures.Hand)
            .Select(image => (image.Owner, image.Owner.Require<UiRect>().Area, image.Owner.GetInParents<UiCanvas>()?.Viewer));
        return [.. sprites.Concat(images).Select(hand => (hand.Owner.Path, Drawn(hand.Owner, hand.Item2, hand.Item3)))];
    }

    /// <summary>Where a picture of the hand that fills this rectangle of an object's plane is drawn on the screen.</summary>
    private static Rect Drawn(SceneObject owner, Rect picture, Camera? viewer)
    {
        var opaque = OpaquePart.Value;
        var corners = Enumerable.Range(0, 4)
            .Select(i => picture.Min + picture.Size * (opaque.Min + opaque.Size * new Vector2(i & 1, i >> 1)))
            .Select(corner => Sight.PixelOf(owner.ToWorld(corner.WithZ(0)), viewer)).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The part of the hand's picture, from (0, 0) to (1, 1), that is more than half opaque.</summary>
    private static readonly Lazy<Rect> OpaquePart = new(() =>
    {
        var hand = Textures.Hand;
        var opaque = Enumerable.Range(0, hand.Width * hand.Height).Select(i => (X: i % hand.Width, Y: i / hand.Width))
            .Where(pixel => hand.GetPixel(pixel.X, pixel.Y).A > .5f).ToList();
        return Rect.Between(
            new Vector2(opaque.Min(pixel => pixel.X), opaque.Min(pixel => pixel.Y)) / hand.Size,
            new Vector2(opaque.Max(pixel => pixel.X) + 1, opaque.Max(pixel => pixel.Y) + 1) / hand.Size);
    });
}
