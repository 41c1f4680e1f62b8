using System.Diagnostics;
using Engine;
using Korvath.Desktop;

namespace Korvath.Bench;

/// <summary>Runs stages in a real window, as fast as they will go, and prints what each one costs.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var data = Directory.CreateTempSubdirectory("korvath-bench-");
        try
        {
            var options = Options.Parse(["--seed", "1", "--showcase", .. arguments, "--data-dir", data.FullName]);
            if (options.Help)
                Console.WriteLine("Usage: bench [--size WxH] [--fullscreen] [--seed N]");
            else
                Measure(options);
            return 0;
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine($"bench: {error.Message}");
            return error.ExitCode;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void Measure(Options options)
    {
        Log.Uncaught += error => Console.Error.WriteLine(error);
        using var window = new GameWindow(options) { WaitsForMonitor = false };
        Runtime.Start(Game.Compose(options, window.Renderer));
        window.RunFrame();

        using var process = Process.GetCurrentProcess();
        var startUp = DateTime.Now - process.StartTime;
        var (width, height) = window.Renderer.Resolution;
        Console.WriteLine($"{window.Renderer.DeviceName}, {width} x {height}, {Environment.ProcessorCount} cores");
        Console.WriteLine($"First picture after {startUp.TotalMilliseconds:F0} ms\n");

        ShowcaseStages.Run(new FrameMeter(window));

        process.Refresh();
        Console.WriteLine($"\nPeak memory {process.PeakWorkingSet64 / 1_000_000} MB");
        Runtime.Stop();
    }
}
