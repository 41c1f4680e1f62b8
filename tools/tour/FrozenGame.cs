using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Diagnostics.Runtime;

namespace Korvath.Tour;

/// <summary>
/// Reads where the game's thread stands in a play's process whose frames stopped coming back (<see cref="FrameWatch"/>). A process
/// cannot read another of its threads' stacks, so a reader started by the tour does, as a debugger would. The reader is a process
/// of its own, so that the native library that reads the runtime's data never loads into the tour, or a test host that runs it.
/// </summary>
public static partial class FrozenGame
{
    /// <summary>The line by which a play's process asks for its game's thread to be read.</summary>
    public static string Notice(int managedThread) => $"      the game's thread, {managedThread}, stands at:";

    public static bool IsNotice(string line, out int managedThread)
    {
        var match = NoticePattern().Match(line);
        managedThread = match.Success ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
        return match.Success;
    }

    /// <summary>The argument that makes the tour's program a reader: it prints the stack and ends.</summary>
    public const string ReadStack = "--read-stack";

    private static readonly TimeSpan LongestRead = TimeSpan.FromSeconds(30);

    /// <summary>The stack of one managed thread of a process, read by a reader process of its own.</summary>
    public static string ReadFromOutside(int process, int managedThread)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(FrozenGame).Assembly.Location, ReadStack,
            $"{process}", $"{managedThread}"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var reader = Process.Start(start)!;
        var (output, errors) = (reader.StandardOutput.ReadToEndAsync(), reader.StandardError.ReadToEndAsync());
        if (!reader.WaitForExit(LongestRead))
        {
            reader.Kill();
            return $"        (could not be read within {LongestRead.TotalSeconds:0} s)";
        }
        var stack = output.Result.TrimEnd();
        return stack != "" ? stack : $"        (could not be read: the reader ended with code {reader.ExitCode} {errors.Result.Trim()})";
    }

    /// <summary>The stack of one managed thread of a process, one frame a line, the innermost first.</summary>
    public static string StackOf(int process, int managedThread)
    {
        try
        {
            using var target = DataTarget.AttachToProcess(process, suspend: true);
            using var runtime = target.ClrVersions.Single().CreateRuntime();
            var thread = runtime.Threads.FirstOrDefault(thread => thread.ManagedThreadId == managedThread);
            return thread is null
                ? "        (no such thread)"
                : string.Join('\n', thread.EnumerateStackTrace().Select(frame => $"        {frame}"));
        }
        catch (Exception error)
        {
            return $"        (could not be read: {error.Message})";
        }
    }

    [GeneratedRegex(@"^      the game's thread, (\d+), stands at:$")]
    private static partial Regex NoticePattern();
}
