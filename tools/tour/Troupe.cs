using System.Collections.Concurrent;
using System.Diagnostics;

namespace Korvath.Tour;

/// <summary>How one play went, and all that it printed.</summary>
public sealed record Outcome(Play Play, bool IsStuck, string Report);

/// <summary>Runs plays side by side, each in a fresh process, since the game keeps much static state.</summary>
public static class Troupe
{
    private static readonly TimeSpan LongestPlay = TimeSpan.FromMinutes(30);

    public static IReadOnlyCollection<Outcome> Run(TourOptions options, Action<Outcome>? report = null)
    {
        var outcomes = new ConcurrentQueue<Outcome>();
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
        var start = new ProcessStartInfo("dotnet", [typeof(Troupe).Assembly.Location, .. options.ArgumentsFor(play)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(LongestPlay))
            process.Kill();
        process.WaitForExit();
        var ending = process.ExitCode > 1 ? $"STUCK {play.Name}: the process ended with code {process.ExitCode}\n{errors.Result}" : "";
        return new Outcome(play, process.ExitCode != 0, (output.Result + ending).TrimEnd());
    }
}
