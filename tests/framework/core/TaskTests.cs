/*
 * Covers coroutine-like tasks run by EasyTaskHost, work handed between threads by ThreadHelper,
 * and the log calls of ULog and CustomLog. Tasks and queued actions record into one list, and
 * stepping the game advances them frame by frame. Worker threads are joined before the test goes
 * on, so what they queued is complete and in order when the next frame runs.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public sealed class TaskTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly List<string> steps = [];

    private static EasyTaskHost Host => EasyTaskHost.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATaskEndsWithItsOwnerOrWhenStopped()
    {
        var (destroyed, plain) = (new SceneObject(), new object());
        Host.StartTask(Endless("destroyed"), destroyed);
        Host.StartTask(plain, Endless("by owner"));
        var id = Host.StartTask(Endless("by id"));
        Host.StartTask(Endless("goes on"));
        StartForCollectedOwner();
        // All five tasks have already run up to their first yield, so starting a task does not
        // wait for the next frame.
        Assert.Equal(5, steps.Count);

        destroyed.DestroyNow();
        Host.StopTask(plain);
        Host.StopTask(id);
        Host.StopTask(null);
        // The collection is forced so that the task whose owner nothing refers to any more ends as
        // well. Of the five only "goes on" is left, once in each of the two frames.
        GC.Collect();
        game.Step(2);
        Assert.Equal(["goes on", "goes on"], steps[5..]);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void AFailedTaskGivesItsHostAndIdToTheNext(bool failsInInnerSteps)
    {
        game.ExpectsExceptions = true;
        // Select is lazy, so 1/1 succeeds in the first step and 1/0 raises in the second, inside
        // the running task and not here.
        var failing = new[] { 1, 0 }.Select(divisor => 1 / divisor).GetEnumerator();
        var id = Host.StartTask(failsInInnerSteps ? new[] { failing }.GetEnumerator() : failing);
        game.Step(2);
        Assert.Single(game.Errors);
        // Getting the same id again shows that the failed task gave its host back to the pool.
        Assert.Equal(id, Host.StartTask(Endless("next")));
    }

    [Fact]
    public void HostsBeyondThePoolsLimitStopAndAreDestroyed()
    {
        for (var i = 0; i < 25; i++)
            Host.StartTask(this, Endless("step"));
        Host.StopTask(this);
        game.Step();
        // The step count stays at 25, so no task ran on after the stop. The pool keeps 20 hosts;
        // the other 5 are destroyed with an error each.
        Assert.Equal((25, 20, 5), (steps.Count, Host.Owner.GetAll<EasyTaskScript>().Count, game.Errors.Count()));
    }

    [FreshFact]
    public void WorkFromOtherThreadsRunsInTheNextFrameUntilAnActionThrows()
    {
        game.ExpectsExceptions = true;
        new ThreadHelperInitializer().Initialize();
        OnWorker(() =>
        {
            ThreadHelper.QueueOnMainThread(() => steps.Add("first"));
            ThreadHelper.QueueOnMainThread(() => throw new InvalidOperationException());
            ThreadHelper.QueueOnMainThread(() => steps.Add("dropped"));
        });
        ThreadHelper.QueueOnMainThread(() => steps.Add("at once"));
        game.Step(2);
        // On the main thread an action runs at once, ahead of those queued earlier by the worker.
        // The exception in the second action discards the third, which does not return in the
        // later frame either.
        Assert.Equal(["at once", "first"], steps);
        Assert.Single(game.Uncaught);
    }

    [FreshFact]
    public void AnExceptionOnThePoolIsReportedAndTheGameGoesOn()
    {
        game.ExpectsExceptions = true;
        // The state argument travels to the pool thread and becomes the message, which shows below
        // that it arrived.
        ThreadHelper.QueueOnThreadPool(state => throw new InvalidOperationException((string?)state), "late");
        game.RunUntilWorkDone(() => game.Uncaught.Count > 0);
        Assert.Equal("late", game.Uncaught.Single().Message);
    }

    [FreshFact]
    public void LinesFromOtherThreadsWaitForTheMainThread()
    {
        new ThreadHelperInitializer().Initialize();
        OnWorker(() =>
        {
            ULog.Warning("worker", 1);
            ULog.Exception("skipped", new TimeoutException("late"));
        });
        ULog.Info("a", null, 3);
        // Only the main thread's line is there, though the worker logged first. The worker's lines
        // follow in the next frame, in order.
        Assert.Single(game.Lines);
        game.Step();
        // Arguments are joined by spaces, with null written out. For an exception the line holds
        // its type and message but not the text passed along.
        Assert.Equal(["a null 3", "worker 1", "TimeoutException: late"], game.Lines.Select(line => line.Text));
        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Exception], game.Lines.Select(line => line.Level));
    }

    [FreshFact]
    public void LoggingWorksWithoutARunningEngine()
    {
        Runtime.Stop();
        ULog.Error(null);
        Assert.Equal(["null"], game.Errors);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void CustomLinesGoStraightToTheLogAndAnErrorCanNameItsSource()
    {
        CustomLog.Log("said");
        CustomLog.LogWarning("careful");
        // With a type, the line gains a marker naming the class and line number; without one, the
        // number is left out too.
        CustomLog.LogErrorType("lost", typeof(TaskTests), 42);
        CustomLog.LogErrorType("unplaced", null, 7);
        Assert.Equal(
            [(LogLevel.Info, "said"), (LogLevel.Warning, "careful"), (LogLevel.Error, "lost\nVOMOMARKPATH..(at TaskTests:42)"),
                (LogLevel.Error, "unplaced")],
            game.Lines.Select(line => (line.Level, line.Text)));
    }

    private static void OnWorker(ThreadStart work)
    {
        var thread = new Thread(work);
        thread.Start();
        thread.Join();
    }

    /// <summary>
    /// Kept out of line so that no reference to the new owner remains in the caller's frame, where
    /// it could keep the object alive through the forced collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void StartForCollectedOwner() => Host.StartTask(new object(), Endless("collected"));

    /// <summary>
    /// Records its name before each yield, so the number of entries equals the number of times the
    /// task was advanced.
    /// </summary>
    private IEnumerator Endless(string name)
    {
        while (true)
        {
            steps.Add(name);
            yield return null;
        }
    }
}
