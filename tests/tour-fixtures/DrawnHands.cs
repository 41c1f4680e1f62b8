using Korvath.Content;
using Korvath.Desktop;

namespace Korvath.Tour.Tests;

/// <summary>
/// The hint hands that show, as they are drawn, and whether each lies inside the picture in a wide and a letterboxed window.
/// </summary>
public static class DrawnHands
{
    /// <summary>
    /// The picture is the same at any size, but a letterboxed window shrinks it, so that a margin of the window's pixels is wider in
    /// the picture's.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768)];

    private const int Margin = 8;

    public static void AssertInsideThePicture((string Hand, Rect Drawn) hand, string when) =>
        Assert.True(Windows.All(window => IsInside(hand.Drawn, window)), $"{hand.Hand} is drawn over {hand.Drawn} {when}");

    private static bool IsInside(Rect drawn, (int Width, int Height) window)
    {
        var margin = Margin * Screen.Height / (float)Letterbox.Fit(window.Width, window.Height).Height;
        return drawn.Min.X >= margin && drawn.Min.Y >= margin
            && drawn.Max.X <= Screen.Width - margin && drawn.Max.Y <= Screen.Height - margin;
    }

    /// <summary>Each hand that shows now, and the screen's rectangle about the hand as drawn, its clear border left out.</summary>
    public static List<(string Hand, Rect Drawn)> Shown()
    {
        var sprites = Scenes.FindAll<SpriteVisual>().Where(sprite => sprite.IsRunning && sprite.Texture == Textures.Hand)
            .Select(sprite => (
                sprite.Owner,
                Rect.Between(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size),
                Sight.ViewerOf(sprite.Owner)));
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
