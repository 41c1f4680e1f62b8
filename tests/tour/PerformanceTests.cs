namespace Korvath.Tour.Tests;

public class PerformanceTests
{
    [FreshTheory]
    [InlineData("nothing", null)]
    [InlineData("cover", "is covered by canvas/cover")]
    [InlineData("error", "the bell is cracked")]
    public void A_play_finishes_or_says_what_stopped_it(string trouble, string? report)
    {
        using var game = new TestGame();
        var canvas = new SceneObject("canvas").Add<UiCanvas>().Owner;
        var play = new BellPlay(new SceneObject("bell", canvas).Add<UiImage>().Owner, rings: 20);
        if (trouble == "cover")
            new SceneObject("cover", canvas).Add<UiImage>().Rect.Stretch();
        var performance = new Performance(play, () => game.Step(), seed: 1, scribbles: true);
        if (trouble == "error")
            Log.Error("the bell is cracked");

        var stuck = Record.Exception(performance.Run);

        if (report is null)
            Assert.Null(stuck);
        else
            Assert.Contains(report, performance.Standing + Assert.IsType<StuckException>(stuck).Message);
    }
}
