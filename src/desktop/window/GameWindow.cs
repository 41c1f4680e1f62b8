using System.Diagnostics;
using Engine;
using static SDL.SDL3;

#pragma warning disable RS0030 // Real time enters the game here: the window steps the engine by the seconds that pass.

namespace Korvath.Desktop;

/// <summary>The game's window: it feeds the running engine with input, steps it and shows its picture.</summary>
public sealed class GameWindow : IDisposable
{
    private const int PausedStepMilliseconds = 100;

    private readonly GlSurface _surface;
    private readonly WindowEvents _events;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Options options)
    {
        _surface = GlSurface.OpenWindow(options.Size.Width, options.Size.Height, options.Fullscreen);
        _events = new WindowEvents(_surface, passesLetters: options.Debug);
        Renderer = new GlRenderer(_surface);

        // A software renderer has no time to spare for waiting.
        WaitsForMonitor = !Renderer.IsSoftware;
    }

    public GlRenderer Renderer { get; }

    /// <summary>Whether each picture waits for the monitor's next refresh.</summary>
    public bool WaitsForMonitor { get; set => _surface.WaitForMonitor(field = value); }

    /// <summary>Plays until the window is closed or the game asks to end, or until <paramref name="isOver"/>.</summary>
    public void Run(Func<bool>? isOver = null)
    {
        var (pacer, clock) = (new FramePacer(), Stopwatch.StartNew());
        while (!Runtime.WantsToQuit && isOver?.Invoke() != true)
        {
            if (Runtime.IsPaused)
            {
                Rest();
                pacer.Restart();
                continue;
            }
            SDL_DelayNS((ulong)(pacer.TimeToNextUpdate(clock.Elapsed.TotalSeconds) * 1e9));
            RunFrame(pacer.TakeUpdates(clock.Elapsed.TotalSeconds));
        }
    }

    /// <summary>Takes the input, runs some updates and shows the last of them, if it drew a new picture.</summary>
    public void RunFrame(int updates = 1)
    {
        _events.Deliver();
        var place = _surface.Letterbox;
        Renderer.Resolution = (place.Width, place.Height);
        for (var left = updates; left > 0 && !Runtime.WantsToQuit; left--)
        {
            Drawing.DrawsScreen = left == 1;
            Runtime.Step();
        }

        // The window keeps the picture shown last until it is uncovered or resized.
        if (Drawing.DrewScreen | _events.TakeUncovering())
            Renderer.Present(place);
    }

    public void Dispose() => Renderer.Dispose();

    /// <summary>Sleeps while minimised, waking now and then so that real time passes and the host's messages arrive.</summary>
    private unsafe void Rest()
    {
        var since = Stopwatch.GetTimestamp();
        SDL_WaitEventTimeout(null, PausedStepMilliseconds);
        Runtime.Step((float)Stopwatch.GetElapsedTime(since).TotalSeconds);
        _events.Deliver();
    }
}
