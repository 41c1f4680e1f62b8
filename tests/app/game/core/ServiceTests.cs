/*
 * Drives the event hubs, the loop and wait timers, delays bound to a component, background archive
 * reads and the singleton base inside a simulated game. Each test gets its own instance, hence a
 * new _game and an empty _heard. Callbacks write to _heard, the test advances the game by steps or
 * seconds, then compares the record. A test that uses timers first puts a manager in the scene: a
 * TipManager for loops, a LoopManager for waits.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.App.Tests;

/// <summary>The hubs, timers and singletons that every scene leans on.</summary>
public sealed class ServiceTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _heard = [];

    private enum News { Bell }

    public void Dispose() => _game.Dispose();

    [FreshFact]
    public void ADispatchKeepsToTheListenersThatItBeganWithButSkipsDestroyedOnes()
    {
        var hub = NotificationManager<News>.Instance;
        var doomed = new SceneObject().Add<Manager>();
        foreach (var listener in (Action[])[A, B, A, doomed.Hear])
            hub.AddEventListener(News.Bell, listener);
        // The hub with a payload is a separate singleton: the two plain dispatches must not reach
        // this listener, so 7 is heard once.
        NotificationManager<News, int>.Instance.AddEventListener(News.Bell, number => _heard.Add($"{number}"));

        hub.DispatchEvent(News.Bell);
        doomed.Owner.DestroyNow();
        hub.DispatchEvent(News.Bell);
        NotificationManager<News, int>.Instance.DispatchEvent(News.Bell, 7);

        // The first dispatch reaches A, B, A and doomed, though each A takes itself off on the
        // way. The second reaches B alone, as both A's are gone and doomed is destroyed. Then
        // comes the 7.
        Assert.Equal(("ABAB7", 1), (string.Concat(_heard), doomed.TimesHeard));
        hub.RemoveAllEvent();
        Assert.NotSame(hub, NotificationManager<News>.Instance);

        void A()
        {
            _heard.Add("A");
            hub.RemoveEventListener(News.Bell, A);
        }

        void B() => _heard.Add("B");
    }

    [FreshTheory]
    [InlineData(false, 1, 2, -1, "5 6 9 14")]
    [InlineData(true, 0, 0, -1, "0 5 10 15")]
    [InlineData(true, 0, 0, 2, "0 5 10")]
    public void ALoopRunsOnItsSchedule(bool now, int second, int growth, int times, string seconds)
    {
        new SceneObject().Add<TipManager>();
        // The first row runs at 5, then after gaps of 1, 1 + 2 and 1 + 4: 6, 9, 14, with 21 beyond
        // the 17 seconds. A second of 0 keeps the gap at 5. The immediate run is not counted in
        // times, so 2 gives three entries.
        LoopActionManager<VoiceType>.Instance.AddLoopAction(() => _heard.Add($"{Clock.Time:f0}"), 5, default, now, second, growth, times);
        _game.Run(17);
        Assert.Equal(seconds, string.Join(' ', _heard));
    }

    [FreshFact]
    public void TimersThatAreNotDueMakeNoGarbage()
    {
        new SceneObject().Add<TipManager>();
        new SceneObject().Add<LoopManager>();
        LoopActionManager<VoiceType>.Instance.AddLoopAction(() => _heard.Add("loop"), 60, isDoNow: false);
        WaitActionManager<string>.Instance.AddWaitAction(() => _heard.Add("wait"), 60);
        // Steps taken before the count starts keep one-time allocations, such as those of first
        // calls, out of it.
        _game.Step(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [FreshFact]
    public void WaitsAreCancelledOldestFirstAndEndWithTheirScene()
    {
        var stepper = new SceneObject().Add<LoopManager>();
        var waits = WaitActionManager<string>.Instance;
        waits.AddWaitAction(() => _heard.Add("older"), 1, "hint");
        waits.AddWaitAction(() => _heard.Add("newer"), 1, "hint");
        waits.AddWaitAction(() => _heard.Add("cancelled in the same step"), 2, "victim");
        // The victim was added first and is due in the same step, yet this removal has to stop it.
        waits.AddWaitAction(() => waits.RemoveWaitAction("victim"), 2);
        waits.AddWaitAction(() => _heard.Add("next scene"), 4);
        waits.RemoveWaitAction("hint");

        _game.Run(3);
        // Three seconds in, the wait of 4 is still pending. It must end with the stepper, so that
        // the new LoopManager does not run it.
        stepper.Owner.DestroyNow();
        new SceneObject().Add<LoopManager>();
        _game.Run(3);

        Assert.Equal(["newer"], _heard);
    }

    [FreshFact]
    public void DelayedCallsEndWithTheirComponent()
    {
        var owner = new SceneObject().Add<Manager>();
        owner.InvokeRepeatingWaitForSeconds(() => _heard.Add("twice"), 0.2f, count: 2);
        owner.InvokeRepeatingWaitForSeconds(() => _heard.Add("never"), 0.2f, count: 0);
        owner.InvokeWaitForSeconds(() => _heard.Add("too late"), 2);
        owner.Owner.Destroy(delay: 1);
        _game.Run(3);
        Assert.Equal(["twice", "twice"], _heard);
    }

    [FreshTheory]
    [InlineData("sound.zip", true)]
    [InlineData("missing.zip", false)]
    public void AnArchiveReadInTheBackgroundArrivesOnTheGamesThread(string file, bool opens)
    {
        List<(bool Opened, bool OnGameThread)> answers = [];
        new SceneObject().Add<Manager>().CreateAssetBundleFromFile(
            KorvathManager.PackagedPathHead + file, archive => answers.Add((archive is not null, Runtime.IsOnGameThread)));
        _game.RunUntilWorkDone(() => answers.Count > 0);
        Assert.Equal([(opens, true)], answers);
    }

    [FreshFact]
    public void TheFirstManagerCountsAndIsFoundAgainAfterItsDuplicateHasGone()
    {
        var (first, second) = (new SceneObject().Add<Manager>(), new SceneObject().Add<Manager>());
        Assert.Same(first, Manager.Instance);
        // Removing the duplicate also clears the stored instance; the next read of Instance has to
        // find the first again without logging an error.
        second.DestroyNow();
        Assert.True(Manager.isNullOfInstance);
        Assert.Same(first, Manager.Instance);
        first.DestroyNow();
        Assert.Null(Manager.Instance);

        var name = typeof(Manager).FullName;
        Assert.Equal([$"{name} Instance is not null", $"{name} instance is null"], _game.Errors);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int TimesHeard { get; private set; }

        public void Hear() => TimesHeard++;
    }
}
