using System.Diagnostics;
using System.Globalization;
using Korvath.Desktop;

namespace Korvath.Tour;

/// <summary>Runs one play in this process: off screen, in a data folder of its own, as fast as the frames come.</summary>
public static class Sitting
{
    /// <summary>Prints how it went, and returns the process's exit code.</summary>
    public static int Run(Play play, TourOptions options)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var name = $"{play.Name} seed {options.Seed}" + (options.Scribbles ? " scribble" : "");
        var album = options.PictureFolder is { } pictures ? new Album(pictures, name) : null;
        var performance = new Performance(play, () => Runtime.Step(), options.Seed, options.Scribbles);
        performance.Advanced += step => album?.Add(step);
        if (options.IsVerbose)
        {
            performance.Advanced += step => Console.WriteLine($"{Clock.UnscaledTime,7:F2} {step}");
            Log.Written += line => Console.WriteLine($"{Clock.UnscaledTime,7:F2}   [{line.Level}] {line.Text}");
        }

        var data = Directory.CreateTempSubdirectory("korvath-tour-");
        var watch = Stopwatch.StartNew();
        using var renderer = GlRenderer.OffScreen();
        try
        {
            Runtime.Start(Game.Compose(play.GameOptions(data.FullName, options.Seed), renderer) with { DrawsScreen = false });
            var verdict = performance.Run();
            Console.WriteLine($"ok    {name}: {Clock.UnscaledTime:F0} s of play in {watch.Elapsed.TotalSeconds:F1} s. {verdict}");
            return 0;
        }
        catch (Exception error)
        {
            album ??= new Album(Path.Combine(Path.GetTempPath(), "korvath-stuck"), name);
            Console.WriteLine($"STUCK {name} at {performance.Standing}: {(error is StuckException ? error.Message : error)}");
            Console.WriteLine($"      see {album.Add("stuck")}");
            return 1;
        }
        finally
        {
            album?.SaveSheets();
            Runtime.Stop();
            data.Delete(recursive: true);
        }
    }
}
