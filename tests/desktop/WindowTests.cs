/*
 * Checks frame pacing against made-up clock times in seconds, so no test waits or opens a window,
 * and the fitting of a 16:9 picture into a window.
 */
namespace Korvath.Desktop.Tests;

public class WindowTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(240)]
    public void ThereAreSixtyUpdatesASecondOnAnyMonitor(double refreshRate)
    {
        var pacer = new FramePacer();
        // Ten seconds of frames should give about 600 updates, with one to spare for rounding at
        // either end.
        var updates = Enumerable.Range(0, (int)(10 * refreshRate) + 1).Sum(frame => pacer.TakeUpdates(frame / refreshRate));
        Assert.InRange(updates, 599, 601);
    }

    [Fact]
    public void AJitteryMonitorAtSixtyGetsOneUpdateEachFrame()
    {
        // Odd frames come 1 ms early, so gaps swing between about 15.7 and 17.7 ms.
        var pacer = new FramePacer();
        Assert.All(Enumerable.Range(0, 100), frame => Assert.Equal(1, pacer.TakeUpdates(frame / 60.0 - frame % 2 * 0.001)));
    }

    [Fact]
    public void AStallIsNotCaughtUp()
    {
        var pacer = new FramePacer();
        pacer.TakeUpdates(0);
        // Thirty seconds would be 1800 updates; the backlog is dropped, not spread over later
        // frames.
        Assert.InRange(pacer.TakeUpdates(30), 1, 4);
        Assert.Equal(0, pacer.TakeUpdates(30.001));
    }

    /// <summary>
    /// For 1024x768 the height is 1024 * 9 / 16 = 576, leaving bars of (768 - 576) / 2 = 96.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1024, 768, 0, 96, 1024, 576)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    public void TheScreenIsCentredAtSixteenToNine(int windowWidth, int windowHeight, int left, int bottom, int width, int height) =>
        Assert.Equal(new Letterbox(left, bottom, width, height), Letterbox.Fit(windowWidth, windowHeight));
}
