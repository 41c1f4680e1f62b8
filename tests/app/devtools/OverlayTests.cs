/*
 * Tries the device facts, the fast clock and the key test, each in a new game. What they do is
 * read from the returned text, the clock's scale and the logged lines.
 */
using Engine;
using Korvath.DevTools;

namespace Korvath.App.Tests;

/// <summary>The development build's small tools.</summary>
public sealed class OverlayTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [FreshFact]
    public void TheDeviceFactsGrowByACopyWithEachAskAndTakeOnlyPairs()
    {
        // Calls with one or three texts add nothing; the pair below becomes the first line.
        DeviceInfo.GetMessage("only one");
        DeviceInfo.GetMessage("one", "two", "three");
        DeviceInfo.GetMessage("键", "值");
        var first = DeviceInfo.GetInfo();
        var lines = first.Split('\n');

        Assert.Equal(["键:值", "设备与系统信息:", $"设备模型:{Device.Current.Model}"], lines.Take(3));
        Assert.Equal(18, lines.Length);
        Assert.All(lines[3..^1], line => Assert.Matches("^[^:]+:", line));
        Assert.Contains("显卡是否支持多线程渲染:False", lines);
        // A second ask returns the earlier text with the device section added again, but without
        // the pair.
        Assert.Equal(first + first[first.IndexOf("设备与系统信息", StringComparison.Ordinal)..], DeviceInfo.GetInfo());
    }

    [FreshFact]
    public void TheFastClockRunsUntilItIsSwitchedOff()
    {
        var fast = new SceneObject().Add<time>();
        _game.Step();
        Assert.Equal(4, Clock.Scale);

        fast.Enabled = false;
        // The scale is back at once, without another step.
        Assert.Equal(1, Clock.Scale);
    }

    [FreshFact]
    public void TheKeyTestAnswersQAlone()
    {
        new SceneObject().Add<MTest>();
        _game.Step();
        // Another key comes first, to show that the answer depends on Q.
        _game.PressKey(Key.W);
        Assert.DoesNotContain(_game.Lines, line => line.Text == "111");

        _game.PressKey(Key.Q);
        Assert.Equal(["111", "三千二百七十一"], _game.Lines.Select(line => line.Text).TakeLast(2));
    }
}
