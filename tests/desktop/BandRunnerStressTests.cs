/*
 * Calls one BandRunner 3000 times while Stress loads the machine, and checks that no band is
 * skipped, repeated or run after its run returned. Each run counts its bands in an array of its
 * own, which is looked at twice: when the run returns, and again after the next run, by which time
 * a straggler would have raised a count. The first fault found ends the loop and becomes the
 * failure message.
 */
namespace Korvath.Desktop.Tests;

public class BandRunnerStressTests
{
    // The runs that smoothing a frame makes, in turn: finding edges, then the even and the odd bands, at two sizes of picture.
    private static readonly int[] FrameRuns = [16, 8, 8, 15, 8, 7];

    [Fact]
    public void EachRunEndsOnceEachOfItsBandsRanOnceWhileHelpersAreLateAndCoresBusy()
    {
        const int Runs = 3000;
        var runner = new BandRunner { Pause = _ => Stress.MaybeLate() };
        string? fault = null;
        var runs = 0;
        using (new Stress())
            Stress.GetsOn(TimeSpan.FromSeconds(30), ranOne =>
            {
                int[] before = [];
                for (; fault is null && runs < Runs; runs++)
                {
                    var count = FrameRuns[runs % FrameRuns.Length];
                    var times = new int[count];
                    runner.Run(count, band =>
                    {
                        Interlocked.Increment(ref times[band]);
                        Thread.SpinWait(200);
                    });
                    ranOne();
                    if (times.Any(time => time != 1))
                        fault = $"run {runs + 1} returned with its bands run {string.Join(",", times)} times";
                    else if (before.Any(time => time != 1))
                        fault = $"a band of run {runs} ran after that run returned: {string.Join(",", before)}";
                    before = times;
                }
            }, () => $"run {runs + 1} hung");
        Assert.True(fault is null, fault);
    }
}
