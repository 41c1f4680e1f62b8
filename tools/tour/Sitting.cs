/*
 * Plays one launch from start to end: it sets up the player and what watches it, starts the game,
 * runs the performance, and prints a closing line that begins with ok or STUCK. Mishaps begin
 * before the game starts, are judged after it quits, and clear up once it has stopped. Whatever is
 * thrown after the picture opens becomes exit code 1.
 */
using System.Diagnostics;
using System.Globalization;
using Korvath.Desktop;

namespace Korvath.Tour;

/// <summary>Runs one launch of a play in this process: off screen, and as fast as the frames come.</summary>
public static class Sitting
{
    /// <summary>
    /// Keeps the seeds of successive launches apart: with --seed 1, launches 0, 1 and 2 use 1, 1001
    /// and 2001.
    /// </summary>
    private const int SeedsPerLaunch = 1000;

    /// <summary>Prints how it went, and returns the process's exit code.</summary>
    public static int Run(Play play, TourOptions options, string folder, int number)
    {
        // Makes printed numbers, such as the seconds below, look the same whatever the machine's
        // locale.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        var name = $"{play.Name} seed {options.Seed}" + (options.Scribbles ? " scribble" : "")
            + (options.Without is { } kind ? $" without {kind.Name}" : "");
        name += options.Window == (Screen.Width, Screen.Height) ? "" : $" {options.Window.Width}x{options.Window.Height}";
        name += options.Launches > 1 ? $" launch {number + 1}" : "";
        var seed = options.Seed + number * SeedsPerLaunch;
        var performance = new Performance(play, () => Runtime.Step(), seed, options.Scribbles);
        var album = options.PictureFolder is { } pictures ? new Album(pictures, name, performance.Player.Finger) : null;
        performance.Player.Lookout = new Lookout(performance.Player.Finger);
        performance.Without = options.Without;
        options.Without?.Begin();
        performance.Advanced += step => album?.Add(step);
        if (options.IsVerbose)
        {
            performance.Advanced += step => Console.WriteLine($"{Clock.UnscaledTime,7:F2} {step}");
            Log.Written += line => Console.WriteLine($"{Clock.UnscaledTime,7:F2}   [{line.Level}] {line.Text}");
        }

        // Mishaps draw from a generator of their own, seeded from the launch's seed (1 gives 38),
        // so that a repeated seed repeats their chances too.
        var launch = new Launch(play, performance, folder, new Random(seed * 31 + 7), number, number == options.Launches - 1);
        var watch = Stopwatch.StartNew();
        List<string> verdicts = [];
        using var renderer = GlRenderer.OffScreen();
        Picture.Open(options.Window, renderer);
        try
        {
            foreach (var mishap in options.Mishaps)
                mishap.Begin(launch);
            Runtime.Start(Game.Compose(play.GameOptions(folder, seed), renderer) with { DrawsScreen = false });
            using (var frames = new FrameWatch(() => $"STUCK {name} at {performance.Standing}"))
            {
                performance.Stepped += frames.Tick;
                verdicts.Add(performance.Run());
                performance.Quit();
            }
            // Judging may itself throw, as when the diary finds something lost, and the launch
            // then ends as STUCK. Empty verdicts, such as that of Freeze, are dropped.
            verdicts.AddRange(options.Mishaps.Select(mishap => mishap.Judge(launch)).Where(verdict => verdict != ""));
            var verdict = string.Join("; ", verdicts);
            Console.WriteLine($"ok    {name}: {Clock.UnscaledTime:F0} s of play in {watch.Elapsed.TotalSeconds:F1} s. {verdict}");
            return 0;
        }
        catch (Exception error)
        {
            Console.WriteLine($"STUCK {name} at {performance.Standing}: {(error is StuckException ? error.Message : error)}");
            // The last picture needs a running game. Without --pictures there is no album yet, so
            // one is made in the temporary folder.
            if (Runtime.IsRunning)
            {
                album ??= new Album(Path.Combine(Path.GetTempPath(), "korvath-stuck"), name, performance.Player.Finger);
                Console.WriteLine($"      see {album.Add("stuck")}");
            }
            return 1;
        }
        finally
        {
            // Reached on success and failure alike, so ClearUp may be called for a mishap whose
            // Begin never ran.
            album?.SaveSheets();
            Runtime.Stop();
            foreach (var mishap in options.Mishaps)
                mishap.ClearUp(launch);
        }
    }
}
