namespace Korvath.Desktop.Tests;

public class BandRunnerStressTests
{
    // The runs that smoothing a frame makes, in turn: finding edges, then the even and the odd bands, at two sizes of picture.
    private static readonly int[] FrameRuns = [16, 8, 8, 15, 8, 7];

    [Fact]
    public void EachRunEndsOnceEachOfItsBandsRanOnceWhileHelpersAreLateAndCoresBusy()
    {
        var runner = new BandRunner { Pause = _ => Stress.MaybeLate() };
        string? fault = null;
        var runs = 0;
        using (new Stress())
            Stress.Within(TimeSpan.FromSeconds(60), () =>
            {
                var until = DateTime.UtcNow + TimeSpan.FromSeconds(6);
                int[] before = [];
                while (fault is null && DateTime.UtcNow < until)
                {
                    var count = FrameRuns[runs % FrameRuns.Length];
                    var times = new int[count];
                    runner.Run(count, band =>
                    {
                        Interlocked.Increment(ref times[band]);
                        Thread.SpinWait(200);
                    });
                    runs++;
                    if (times.Any(time => time != 1))
                        fault = $"run {runs} returned with its bands run {string.Join(",", times)} times";
                    else if (before.Any(time => time != 1))
                        fault = $"a band of run {runs - 1} ran after that run returned: {string.Join(",", before)}";
                    before = times;
                }
            }, () => $"a run hung after {runs} runs");
        Assert.True(fault is null, $"{fault} (of {runs} runs)");
        Assert.True(runs > 1000, $"only {runs} runs");
    }
}
