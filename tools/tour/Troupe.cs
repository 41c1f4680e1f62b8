/*
 * Plays run in parallel, but the launches of one play follow each other in a shared temporary
 * folder, so that each finds what the last one saved. Every launch is a child process running this
 * same program with --launch. Its exit code, its output and any notice of a freeze together decide
 * whether the play is stuck.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Korvath.Tour;

/// <summary>How one play went, and all that it printed.</summary>
public sealed record Outcome(Play Play, bool IsStuck, string Report);

/// <summary>Runs plays side by side, each launch in a fresh process, since the game keeps much static state.</summary>
public static class Troupe
{
    /// <summary>
    /// Applies to each launch, not to the whole play: --quits 3 may take up to two hours.
    /// </summary>
    private static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(30);

    /// <summary>
    /// The callback runs on the worker threads as plays finish, so calls may overlap and come in
    /// another order than the plays.
    /// </summary>
    public static IReadOnlyCollection<Outcome> Run(TourOptions options, Action<Outcome>? report = null)
    {
        var outcomes = new ConcurrentQueue<Outcome>();
        // Hands out one play at a time; in chunks, a short play could wait behind a long one while
        // other workers stand idle.
        var oneByOne = Partitioner.Create(options.Plays, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = options.AtOnce }, play =>
        {
            var outcome = RunOne(play, options);
            outcomes.Enqueue(outcome);
            report?.Invoke(outcome);
        });
        return outcomes;
    }

    private static Outcome RunOne(Play play, TourOptions options)
    {
        var data = Directory.CreateTempSubdirectory("korvath-tour-");
        var (isStuck, reports) = (false, new List<string>());
        // What a mishap puts in front wraps the whole command, since RunProcess starts the first
        // element as the program.
        string[] tour = [.. options.Mishaps.SelectMany(mishap => mishap.Launcher), "dotnet", typeof(Troupe).Assembly.Location];
        for (var launch = 0; launch < options.Launches && !isStuck; launch++)
        {
            string[] command = [.. tour, .. options.ArgumentsFor(play, data.FullName, launch)];
            (isStuck, var report) = RunProcess(play, command, sharesProcessors: options.AtOnce > 1);
            reports.Add(report);
        }
        data.Delete(recursive: true);
        return new Outcome(play, isStuck, string.Join('\n', reports));
    }

    private static (bool IsStuck, string Report) RunProcess(Play play, string[] command, bool sharesProcessors)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Left alone, the software renderer of each play would start a thread for every processor.
        if (sharesProcessors)
            start.Environment["LP_NUM_THREADS"] = "0";
        using var process = Process.Start(start)!;
        // Both streams are drained during the wait, because a child that fills an unread pipe
        // blocks and would not exit.
        var (output, errors) = (Task.Run(() => ReadReport(process)), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(LongestPlay))
            process.Kill();
        // Kill does not wait for the end, and ExitCode can be read only after it.
        process.WaitForExit();
        var (report, froze) = output.Result;
        // Sitting returns 0 or 1. A frozen play was killed by ReadReport, so its code says nothing
        // and the flag decides.
        if (froze || process.ExitCode is 0 or 1)
            return (froze || process.ExitCode == 1, report);
        // Another code is accepted only if the launch announced its own killing and left the error
        // stream empty.
        return report.Contains(Endings.KillNotice) && errors.Result == ""
            ? (report.Contains("STUCK"), report)
            : (true, $"{report}\nSTUCK {play.Name}: the process ended with code {process.ExitCode}\n{errors.Result}".Trim());
    }

    /// <summary>Reads what the play prints, and where its game's thread stands if it says that the game froze.</summary>
    private static (string Report, bool Froze) ReadReport(Process process)
    {
        var (lines, froze) = (new List<string>(), false);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            if (froze || !FrozenGame.IsNotice(line, out var thread))
                continue;
            // The stack must be read before the kill, while the process still exists. The kill
            // then closes its output, which ends this loop.
            lines.Add(FrozenGame.ReadFromOutside(process.Id, thread));
            froze = true;
            process.Kill();
        }
        return (string.Join('\n', lines).TrimEnd(), froze);
    }
}
