/*
 * Drives the timer classes by hand or through a TestGame whose frames the test steps, and compares
 * what fired with exact lists and counts. Callbacks write to the shared list fired, so both order
 * and number are checked. The game is disposed after each test. Expected numbers rest on 60 frames
 * and 50 fixed frames to a second of game time.
 */
using Engine;
using Tellimo;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public sealed class TimerTests : IDisposable
{
    private readonly TestGame game = new(setup => setup with { Scenes = [new Scene("only", () => { })] });
    private readonly List<object> fired = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnIntervalCatchesUpOnALongFrameUntilItIsReset()
    {
        var timer = new SimpleTimer(SimpleTimerMode.Interval);
        timer.OnTrigger += count => fired.Add(count);
        timer.Start(-1);
        // With no interval set, a trigger is due each second: 3.5 seconds give counts 1 to 3 in
        // one tick, and the next half second completes the fourth.
        timer.Tick(3.5f);
        timer.Tick(0.5f);
        Assert.Equal([1, 2, 3, 4], fired);
        Assert.Throws<InvalidOperationException>(() => timer.Start(1));

        // Ten seconds would bring ten more triggers, but this handler resets the timer during the
        // first, so the catching up must stop at five entries.
        timer.OnTrigger += _ => timer.Reset();
        timer.Tick(10);
        Assert.Equal(5, fired.Count);
    }

    [Theory]
    [InlineData(0.5f, true), InlineData(0, false)]
    public void ATimeoutFiresOnceEvenIfItsHandlerThrows(float seconds, bool completes)
    {
        var timer = TimerSystem.Timeout(seconds, () => throw new InvalidOperationException());
        game.Run(1);
        Assert.Equal((1, false, completes), (timer.TriggerTimes, timer.IsRunning, timer.Completed));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void OnlyTimersWhoseOwnerIsDestroyedEndWithTheScene()
    {
        // The first timer is owned by a scene object that the load destroys, so it stops at 1. No
        // owner, or a plain object as owner, outlives the load.
        SimpleTimer[] timers =
        [
            TimerSystem.FrameLoop(null, new SceneObject()), TimerSystem.FrameLoop(onFrameLoop: null),
            TimerSystem.FrameLoop(new object(), null), TimerSystem.FixedFrameLoop(onFrameLoop: null),
        ];
        Scenes.Load("only");
        game.Step(61);
        Assert.Equal([1, 61, 61, 50], timers.Select(timer => timer.TriggerTimes));
    }

    [Fact]
    public void CallbacksMayAddAndRemoveTimersDuringAWalk()
    {
        var owner = new object();
        TimerSystem.FrameLoop(() => fired.Add("oldest"));
        TimerSystem.FrameLoop(owner, () => fired.Add("removed"));
        // The walk goes from newest to oldest. This callback removes its own timer and the older
        // "removed" before that one's turn, and "added" first fires in the next frame.
        TimerSystem.FrameLoop(owner, () =>
        {
            TimerSystem.RemoveTimer(owner);
            TimerSystem.FrameLoop(() => fired.Add("added"));
        });
        TimerSystem.FrameLoop(() => fired.Add("newest"));
        game.Step(2);
        Assert.Equal(["newest", "oldest", "added", "newest", "oldest"], fired);
    }

    [Fact]
    public void ATimerCanBeSetWhileASceneIsBuilt()
    {
        Scenes.Assemble(() => TimerSystem.Timeout(0.1f, () => fired.Add("set")));
        game.Run(1);
        Assert.Single(fired);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void DelayedCallsRepeatAndEndWithTheirComponent()
    {
        var component = new SceneObject().Add<SimpleTimerComponent>();
        component.InvokeRepeatingWaitForSeconds(() => fired.Add(Clock.Frame), 0.5f, count: 3);
        component.InvokeWaitForSeconds(() => fired.Add("too late"), 3);
        game.Run(2.5f);
        component.Destroy();
        game.Run(1);
        Assert.Equal([30L, 60L, 90L], fired);
    }

    [Fact]
    public void AReminderShowsItsHintAfterEachLull()
    {
        var hint = new SceneObject();
        var reminder = new SceneObject().Add<Reminder>(it => (it.targetObj, it.ActivateDelay) = (hint, 1));
        reminder.StartReminder();
        Assert.False(hint.IsActive);
        game.Step();
        Assert.True(hint.IsActive);

        // If the hint stayed visible here, RunUntil would return at once and the time would be far
        // below 1.
        reminder.Suppress();
        game.RunUntil(() => hint.IsActive);
        Assert.Equal(1, Clock.Time, tolerance: 0.05);
    }

    [FreshFact]
    public void AStopwatchCountsEachRunningStretchOnce()
    {
        var clock = new TickingClock();
        using (var watch = new RealtimeStopwatch("Load", clock: clock))
        {
            // Each clock read is one second later. A total of 2 fits a count that begins anew at
            // Start: Start to Pause and Resume to disposal give one second each, and the repeated
            // Pause adds nothing.
            watch.Pause();
            watch.Start();
            Assert.False(watch.Paused);
            watch.Pause();
            watch.Pause();
            watch.Resume();
        }
        Assert.Matches(@"^Load\ntook: 2[.,]0000 seconds\.$", game.Lines.Last().Text);
        Assert.Throws<InvalidOperationException>(new RealtimeStopwatch("Idle", startImmediately: false).Pause);
    }

    /// <summary>A second later each time it is read.</summary>
    private sealed class TickingClock : TimeProvider
    {
        private long seconds;

        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => ++seconds;
    }
}
