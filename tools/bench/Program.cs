/*
 * Runs one bench from the command line and ends with exit code 0, or 1 after a failure that it
 * tells in one line. Main gives the game a temporary data directory and hands the parsed options
 * to Measure, which sets up the window, the meter and the Performance that plays the tour. While
 * it plays, Performance calls back the local RunFrame, which passes through the meter, the peak
 * watch and, in real time, the pacer. The meter reports once the play is over.
 */
using System.Diagnostics;
using System.Globalization;
using Korvath.Desktop;
using Korvath.Tour;

namespace Korvath.Bench;

/// <summary>Starts the game as the executable does, and lets the tour play it under a meter.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var data = Directory.CreateTempSubdirectory("korvath-bench-");
        try
        {
            var options = BenchOptions.Parse([.. arguments, "--data-dir", data.FullName]);
            if (options.Game.Help)
                Console.WriteLine(BenchOptions.Usage);
            else
                Measure(options);
            return 0;
        }
        catch (Exception error) when (error is StartupException or FormatException or StuckException)
        {
            Console.Error.WriteLine($"bench: {error.Message}");
            return 1;
        }
        finally
        {
            // Runs after a failure too, and only once Measure has disposed of its window and
            // sound.
            data.Delete(recursive: true);
        }
    }

    private static void Measure(BenchOptions options)
    {
        using var rehearsal = Game.Rehearse();
        var setup = Game.Compose(options.Game);
        using var window = new GameWindow(options.Game) { WaitsForMonitor = false };
        using var sound = SoundDevice.Open();
        var (width, height) = options.Game.Size;
        Console.WriteLine(
            $"{options.Play.Name} on {window.Renderer.DeviceName}, {width} x {height}, {Environment.ProcessorCount} cores, {Load()}\n");

        // The meter's callback needs the performance, which needs RunFrame and so the meter. The
        // lambda reads the variable only when it is called, during Run, and by then it is
        // assigned.
        Performance performance = null!;
        IMeter meter = options.Soaks
            ? new SoakMeter(window)
            : new FrameMeter(window, options.Sample, options.Stands, seconds => performance.Watchdog.Excuse(seconds));
        var pacer = options.InRealTime ? new RealTimePacer() : null;
        using var peaks = new PeakWatch();
        performance = new Performance(options.Play, RunFrame, options.Game.Seed ?? 0, scribbles: false);
        Runtime.Start(setup with { Renderer = window.Renderer, Speaker = sound?.Mixer, RestsWhenIdle = true });
        performance.Run();

        using var process = Process.GetCurrentProcess();
        // Read before the report, whose own sorting and text would otherwise count towards the
        // peak.
        var peak = process.PeakWorkingSet64;
        meter.Report();
        Console.WriteLine($"\nPeak memory {peak / 1_000_000} MB ({peaks})");
        Console.WriteLine($"Managed heap: {GC.GetTotalAllocatedBytes() / 1_000_000} MB allocated, {GC.CollectionCount(0)} collections, " +
            $"{GC.CollectionCount(2)} of them full, {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms of pauses");
        Console.WriteLine($"At the end: {Load()}");
        Runtime.Stop();

        // The machine's load over the last minute, five and fifteen, as uptime tells it: the figures move with it.
        static string Load() =>
            File.Exists("/proc/loadavg") ? $"load {string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3])}" : "load unknown";

        void RunFrame()
        {
            meter.RunFrame(performance.Step);
            peaks.Look($"{Scenes.Current?.Name} {performance.Step}");
            // Comes last, so that the sleep falls outside the time that the meter takes for the
            // frame.
            pacer?.Wait();
        }
    }
}
