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
    public void ARunThatMustWaitForASlowBandAllocatesNothing()
    {
        using var runner = new BandRunner();
        runner.Run(1, _ => { });
        var (caller, slowTaken) = (Environment.CurrentManagedThreadId, 0);

        // This thread holds its band until a pool thread has taken the other, which then keeps it waiting far longer than it spins.
        Action<int> work = _ =>
        {
            if (Environment.CurrentManagedThreadId == caller)
            {
                while (Volatile.Read(ref slowTaken) == 0)
                    Thread.SpinWait(100);
                return;
            }
            Volatile.Write(ref slowTaken, 1);
            Thread.Sleep(50);
        };
        var before = GC.GetAllocatedBytesForCurrentThread();
        runner.Run(2, work);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void RunsWhilePoolThreadsAreLateAllocateNothing()
    {
        using var runner = new BandRunner();
        // Not disposed: pool threads may still be about to wait on it when the test is over.
        var gate = new ManualResetEventSlim();
        var worked = 0;
        Action<int> work = _ => Interlocked.Increment(ref worked);
        try
        {
            // Every pool thread is kept busy, and one more waits its turn, so no helper starts: this thread works all bands itself.
            WaitCallback block = _ => gate.Wait();
            do
            {
                ThreadPool.UnsafeQueueUserWorkItem(block, null);
                Thread.Sleep(5);
            }
            while (ThreadPool.PendingWorkItemCount == 0);
            runner.Run(16, work);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var run = 0; run < 500; run++)
                runner.Run(16, work);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal(16 * 501, worked);
        }
        finally
        {
            gate.Set();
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
