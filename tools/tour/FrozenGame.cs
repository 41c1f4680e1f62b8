using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Diagnostics.Runtime;

namespace Korvath.Tour;

/// <summary>
/// Reads where the game's thread stands in a play's process whose frames stopped coming back (<see cref="FrameWatch"/>). A process
/// cannot read another of its threads' stacks, so the tour that started it does, as a debugger would.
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
