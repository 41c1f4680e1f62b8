/*
 * Checks that the tour acts only on what can be seen and reached in the rendered picture. A bell
 * on a bare canvas is played by a Performance with a Lookout, and the outcome is compared with an
 * expected report. Other tests cover the finger mark in the album's pictures and the reading of
 * window sizes. The drawing tests open the Picture at a window size before anything is built or
 * pressed.
 */
using Korvath.Content;
using Korvath.Desktop;
using SkiaSharp;

namespace Korvath.Tour.Tests;

/// <summary>The tour plays from what is drawn: it is held to cues and to the picture's edge as a child would be.</summary>
public class PictureTests
{
    /// <summary>
    /// The bell is 20 wide about x, so at 38 it reaches to 48. At 1280 that lies past the 40 px
    /// margin, but a 1024 window shrinks it to 38.4, and the whole bell is too near the edge. At 20
    /// it ends at 30, too near even at full size.
    /// </summary>
    [FreshTheory]
    [InlineData("still", 1280, 720, 640, "at ring 0, nothing drawn pointed at canvas/bell for 7")]
    [InlineData("pointed at", 1280, 720, 640, null)]
    // The rest of the hand shows beside the panel, but not where it points.
    [InlineData("pointed at behind a panel", 1280, 720, 640, "at ring 0, nothing drawn pointed at canvas/bell for 7")]
    [InlineData("pulsing", 1280, 720, 640, null)]
    [InlineData("pulsing", 1280, 720, 38, null)]
    [InlineData("pulsing", 1024, 768, 38, "within 40 px of the picture's edge")]
    [InlineData("pulsing", 1280, 720, 20, "can be reached only at <20, 360>, within 40 px of the picture's edge")]
    public void A_bell_is_rung_only_if_something_shows_it_and_a_finger_reaches_it(
        string look, int width, int height, float x, string? report)
    {
        using var renderer = GlRenderer.OffScreen();
        using var game = new TestGame(setup => setup with { Renderer = renderer, DrawsScreen = false });
        Picture.Open((width, height), renderer);
        var canvas = new SceneObject("canvas").Add<UiCanvas>().Owner;
        var bell = new SceneObject("bell", canvas).Add<UiImage>();
        (bell.Rect.AnchorMin, bell.Rect.AnchorMax, bell.Rect.Size) = (Vector2.Zero, Vector2.Zero, new(20));
        bell.Rect.Offset = new(x, 360);
        if (look == "pulsing")
            bell.Owner.Add<Pulsing>();
        if (look.StartsWith("pointed at", StringComparison.Ordinal))
            PointAt(canvas, new(x - 30, 330), isCovered: look.EndsWith("panel", StringComparison.Ordinal));
        var performance = new Performance(new BellPlay(bell.Owner, rings: 3), () => game.Step(), seed: 1, scribbles: false);
        performance.Player.Lookout = new Lookout(performance.Player.Finger);

        // Caught here so that a failure can be told together with the point the performance had
        // reached.
        var stuck = Record.Exception(performance.Run);

        // The expected text is sought in the standing and the message joined together, since it
        // may run from one into the other.
        if (report is null)
            Assert.True(stuck is null, $"{performance.Standing}: {stuck}");
        else
            Assert.Contains(report, performance.Standing + Assert.IsType<StuckException>(stuck).Message);
    }

    [FreshFact]
    public void A_picture_marks_a_finger_that_is_down_where_it_is_in_a_letterboxed_window()
    {
        using var renderer = GlRenderer.OffScreen();
        using var game = new TestGame(setup => setup with { Renderer = renderer, DrawsScreen = false });
        Picture.Open((1024, 768), renderer);
        var finger = new Finger(() => game.Step());
        var folder = Path.Combine(Path.GetTempPath(), $"korvath-album-{Guid.NewGuid():N}");
        var album = new Album(folder, "finger", finger);
        finger.Press(new(300, 200));

        // Screen pixels count up from the bottom, and the picture has 1.25 of them to each of its own.
        using var shot = SKBitmap.Decode(album.Add("down"));
        Assert.Equal((1024, 576), (shot.Width, shot.Height));
        // Across, 300 / 1.25 is 240; upwards, 200 counts from the bottom, so (720 - 200) / 1.25 is
        // 416. A mark at 160 would mean that the height had not been turned over.
        Assert.Equal(SKColors.White, shot.GetPixel(240, 416));
        Assert.NotEqual(SKColors.White, shot.GetPixel(240, 160));
        finger.Release();
        using var lifted = SKBitmap.Decode(album.Add("up"));
        Assert.NotEqual(SKColors.White, lifted.GetPixel(240, 416));
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("1024x768", 1024, 768)]
    [InlineData("1280x720", 1280, 720)]
    public void A_window_size_is_read(string text, int width, int height) => Assert.Equal((width, height), Picture.ParseSize(text));

    [Theory]
    [InlineData("1024")]
    [InlineData("1024x")]
    [InlineData("100x100")]
    [InlineData("axb")]
    public void A_window_size_that_is_not_one_is_refused(string text)
    {
        var error = Assert.Throws<FormatException>(() => TourOptions.Parse("--job", "台灯:0+2", "--size", text));
        Assert.Contains("is not a window size", error.Message);
    }

    /// <summary>A still hint hand whose fingertip is at a pixel, and maybe a panel laid over the fingertip.</summary>
    private static void PointAt(SceneObject canvas, Vector2 pixel, bool isCovered)
    {
        // The fingertip is a share of the hand's size, measured from its centre: -.08 and .42 of
        // 80 put it 6.4 px left and 33.6 px up, so the centre is moved as far the other way.
        var (size, fingertip) = (new Vector2(80), new Vector2(-.08f, .42f));
        var hand = new SceneObject("hand", canvas).Add<UiImage>();
        hand.Texture = Textures.Hand;
        hand.Rect.Pin(Vector2.Zero, pixel - fingertip * size, size);
        if (isCovered)
            new SceneObject("panel", canvas).Add<UiImage>().Rect.Pin(Vector2.Zero, pixel, new(30));
    }

    private sealed class Pulsing : Component
    {
        /// <summary>
        /// Blue swings between .2 and 1 once every two seconds, so the bell keeps changing although
        /// nothing moves.
        /// </summary>
        protected override void OnFrame() => Owner.Require<UiImage>().Color = new Color(1, 1, .6f + .4f * float.SinPi(Clock.Time), 1);
    }
}
