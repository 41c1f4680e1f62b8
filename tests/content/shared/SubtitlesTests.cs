/*
 * Checks that a sound's subtitle really shows on screen, by comparing pictures taken before and
 * after asking for it. The composed game loads two scenes in turn, with a small subtitle table
 * registered beforehand. Changed gives the share of differing pixels in the area where the line
 * belongs.
 */
using Engine;
using Korvath.Desktop;
using Tellimo.Korvath;
using Tellimo.Vomo;

namespace Korvath.Content.Tests;

public class SubtitlesTests
{
    [FreshFact]
    public void ASoundsLineIsDrawnAlongTheBottomOverEachScene()
    {
        using var renderer = GlRenderer.OffScreen();
        using var game = new TestGame(setup =>
            Desktop.Game.Compose(new() { DataDir = setup.Device.DataFolder, Seed = 1, Language = "en" }, renderer)
                with { DrawsScreen = false });
        BuiltIn.Register(Subtitles.TablePath, () => new TextAsset("bell\tThe bell rings\nstep\tA customer walks in\n"u8.ToArray()));
        // Each scene uses its own key, so a line left over from the first scene cannot pass for
        // the second's.
        foreach (var (scene, key) in new[] { (SceneName.主场景, "bell"), (SceneName.接待场景改, "step") })
        {
            LoadManager.LoadScene(scene);
            game.RunUntilWorkDone(() => Scenes.Current?.Name == $"{scene}");
            // Lets the scene run on before the first picture. A single step then separates the
            // two, to keep other movement out of the comparison.
            game.Run(2);
            var before = Drawing.TakePicture();
            Subtitles.Instance.ShowAudioSubtitles(key);
            game.Step();
            var after = Drawing.TakePicture();

            var line = Scenes.Find<ShowSubtitles>()!.subtitlesText;
            Assert.StartsWith(key, line.Text);
            // In pixels from the bottom left: the line is centred in the bottom hundred.
            Assert.True(Changed(before, after, new Rect(540, 40, 200, 40)) > 0.1f, $"The line is missing in {scene}");
        }
    }

    /// <summary>The share of the pixels in an area that differ.</summary>
    private static float Changed(Texture before, Texture after, Rect area)
    {
        // Leaves out points beyond the picture. If none remain, the share is 0 / 0, which is not a
        // number and fails the caller's comparison.
        var pixels = (from x in Enumerable.Range((int)area.Min.X, (int)area.Width)
                      from y in Enumerable.Range((int)area.Min.Y, (int)area.Height)
                      where x < before.Width && y < before.Height
                      select before.GetPixel(x, y) != after.GetPixel(x, y)).ToList();
        // The cast comes before the division, as whole numbers would round any partial share down
        // to 0.
        return (float)pixels.Count(changed => changed) / pixels.Count;
    }
}
