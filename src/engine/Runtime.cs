/*
 * Holds the state and frame loop of the engine. A host calls Start once with a RuntimeSetup, then
 * Step for each frame, and Stop when WantsToQuit turns true or the app closes. Start hands the
 * setup to the other subsystems before any scene is built, and RunFrame fixes the order in which
 * hooks, routines, tweens, animators and drawing take their turns. Pause and focus changes arrive
 * between frames through SetPaused and SetFocus, which tell the scenes at once.
 */
namespace Engine;

/// <summary>All that the engine is given from outside.</summary>
public sealed record RuntimeSetup
{
    public Device Device { get; init; } = new();
    public IRenderer? Renderer { get; init; }
    /// <summary>
    /// With null nothing is heard, though voices still keep their positions.
    /// </summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>The first of these opens at the start.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    /// <summary>See <see cref="Drawing.DrawsScreen"/>.</summary>
    public bool DrawsScreen { get; init; } = true;

    /// <summary>See <see cref="Drawing.RestsWhenIdle"/>.</summary>
    public bool RestsWhenIdle { get; init; }

#pragma warning disable RS0030 // A game that is given no seed is a new one each time.
    public int Seed { get; init; } = Random.Shared.Next();
#pragma warning restore RS0030
#pragma warning disable RS0030 // The device's real date, unless a test or replay gives one.
    public DateTime Date { get; init; } = DateTime.Now;
#pragma warning restore RS0030
}

/// <summary>The engine's life: start it, step it 60 times a second, stop it. One game runs in a process at a time.</summary>
public static class Runtime
{
    /// <summary>
    /// Set by Start and again by each Step, so the game thread is whichever one stepped last.
    /// </summary>
    private static int _gameThread;

    /// <summary>Raised as the engine starts, before the first scene is built.</summary>
    public static event Action? Starting;

    public static bool IsRunning { get; private set; }
    public static bool IsPaused { get; private set; }
    public static bool HasFocus { get; private set; }

    /// <summary>Whether the game has asked to end; whoever steps it should then call <see cref="Stop"/>.</summary>
    public static bool WantsToQuit { get; private set; }

    public static bool IsOnGameThread => Environment.CurrentManagedThreadId == _gameThread;

    public static void Start(RuntimeSetup setup)
    {
        if (IsRunning)
            throw new InvalidOperationException("The engine is already running.");
        (IsRunning, IsPaused, HasFocus, WantsToQuit) = (true, false, true, false);
        _gameThread = Environment.CurrentManagedThreadId;
        (Device.Current, Voices.Speaker) = (setup.Device, setup.Speaker);
        (Drawing.Renderer, Drawing.DrawsScreen, Drawing.RestsWhenIdle) = (setup.Renderer, setup.DrawsScreen, setup.RestsWhenIdle);
        Clock.Start(setup.Date);
        ScreenPace.Stir();
        Dice.Seed(setup.Seed);
        Preferences.Open(setup.Device.DataFolder);
        foreach (var scene in setup.Scenes)
            Scenes.Register(scene);
        // Listeners run after the setup's scenes are registered and the preferences are open, so
        // they can use both.
        Log.GuardEach(Starting, listener => listener());
        if (setup.Scenes.Count > 0)
            Scenes.Load(0);
        // Finishes the load here, so that the first Step already finds the scene instead of
        // getting it at its end.
        Scenes.FinishLoads();
    }

    /// <summary>Runs one frame. While paused, only messages and real time move.</summary>
    public static void Step(float seconds = Clock.FrameLength)
    {
        _gameThread = Environment.CurrentManagedThreadId;
        Messages.Deliver();
        // A paused step skips RunFrame, so clocks, hooks and voice positions stand still and the
        // seconds are only added up in PausedTime.
        if (IsPaused)
            Clock.PausedTime += seconds;
        else
            RunFrame(seconds);
        Voices.Sound(silent: IsPaused);
        Preferences.Save();
    }

    public static void SetPaused(bool paused)
    {
        // Hooks hear of changes only; setting the same value again does nothing.
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Lifecycle.Announce(Hook.AppPause, paused);
        // Sound and preferences are dealt with at once, so neither depends on another Step coming
        // while the app is paused.
        Voices.Sound(silent: paused);
        Preferences.Save();
    }

    public static void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        // Lets go of held input before the hooks run, since a key released while another window
        // has the focus may never be reported.
        if (!focused)
            Input.ReleaseAll();
        Lifecycle.Announce(Hook.AppFocus, focused);
    }

    public static void RequestQuit() => WantsToQuit = true;

    /// <summary>Runs the quit hooks, destroys everything and saves.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;
        // The quit hooks come first, while the scenes still stand, and saving comes after all
        // teardown, so preferences changed by either are kept. IsRunning falls last: a Start
        // called from a quit hook still throws.
        Lifecycle.Announce(Hook.AppQuit);
        Scenes.CloseAll();
        Lifecycle.DestroyDoomed();
        Tweens.KillAll();
        Routines.StopAll();
        Messages.Drop();
        Input.Forget();
        Voices.Sound(silent: true);
        Preferences.Save();
        IsRunning = false;
    }

    private static void RunFrame(float seconds)
    {
        Clock.Advance(seconds);
        Voices.Advance();
        // May run no times, once or several times in a frame, as the clock has fixed steps due.
        // These hooks run before Input.BeginFrame.
        while (Clock.TakeFixedStep())
        {
            Lifecycle.Walk(Hook.FixedStep);
            Routines.Resume(RoutinePhase.FixedStep);
        }
        Input.BeginFrame();
        PointerEvents.Dispatch();
        Lifecycle.RunFirstFrames();
        Tweens.Advance(onlyNew: true);
        Lifecycle.Walk(Hook.Frame);
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Advance(onlyNew: false);
        Animator.AdvanceAll();
        // Runs a second time so that what the frame hooks, routines, tweens or animators added can
        // have its first frame before the late hooks and drawing.
        Lifecycle.RunFirstFrames();
        Lifecycle.Walk(Hook.LateFrame);
        Gui.BeginFrame();
        Lifecycle.Walk(Hook.DebugGui);
        Log.Guard(Drawing.DrawFrame);
        Routines.Resume(RoutinePhase.EndOfFrame);
        // Doomed objects last through drawing and the end-of-frame routines. Loads finish after
        // them, so no hook of this frame sees the scenes change halfway.
        Lifecycle.DestroyDoomed();
        Scenes.FinishLoads();
    }
}
