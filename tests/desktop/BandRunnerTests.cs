namespace Korvath.Desktop.Tests;

public class BandRunnerTests
{
    [Fact]
    public void EachBandOfEachRunIsWorkedOnceAndWithinItsRun()
    {
        using var runner = new BandRunner();
        for (var run = 1; run <= 300; run++)
        {
            // Pool threads that come late from the run before must neither take these bands nor find the last run's work.
            var count = run % 37;
            var times = new int[count];
            var (ofRun, current) = (new int[count], run);
            runner.Run(count, band =>
            {
                Thread.SpinWait(band * 20);
                Interlocked.Increment(ref times[band]);
                ofRun[band] = current;
            });
            Assert.All(times, time => Assert.Equal(1, time));
            Assert.All(ofRun, worked => Assert.Equal(run, worked));
        }
    }

    [Fact]
    public void WhatABandThrowsIsThrownByTheRunAndTheRunnerWorksOn()
    {
        using var runner = new BandRunner();
        var error = Assert.Throws<InvalidOperationException>(() => runner.Run(16, band =>
        {
            if (band == 11)
                throw new InvalidOperationException("band 11");
        }));
        Assert.Equal("band 11", error.Message);

        var worked = 0;
        runner.Run(16, _ => Interlocked.Increment(ref worked));
        Assert.Equal(16, worked);
    }
}
