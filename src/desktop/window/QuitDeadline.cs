using System.Diagnostics;

namespace Korvath.Desktop;

/// <summary>
/// Ends the process when the game was asked to end and does not: a loop stuck in a frame that never comes back cannot take the
/// request, nor can a save that a stalled disk holds up. The loop has 5 s to take it; ending in order after that, saving and
/// waiting for the step that is being built ahead, has 30 s more, as a busy machine may need. Nothing is left half written: each
/// saved file is written beside the old one and then moved over it, so a file is either the old one or the new one, whole.
/// </summary>
internal static class QuitDeadline
{
    public static readonly TimeSpan ToTakeIt = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan ToEnd = TimeSpan.FromSeconds(30);

    private static int _isAsked;
    private static volatile bool _isTaken;

    /// <summary>Starts the time, once; later calls change nothing. Safe on any thread, as a signal's.</summary>
    public static void Asked(TextWriter terminal)
    {
        if (Interlocked.Exchange(ref _isAsked, 1) == 1)
            return;
        new Thread(() =>
        {
#pragma warning disable RS0030 // Not the game's thread: it waits on the wall clock for the game's to be done.
            Thread.Sleep(ToTakeIt);
            if (!_isTaken)
                End(terminal, $"the game did not take the request to end within {ToTakeIt.TotalSeconds:0} s");
            Thread.Sleep(ToEnd);
#pragma warning restore RS0030
            End(terminal, $"the game did not end within {ToEnd.TotalSeconds:0} s of leaving its loop");
        }) { IsBackground = true, Name = "quit deadline" }.Start();
    }

    /// <summary>The loop has been left: what is still to do ends the game in order.</summary>
    public static void Taken(TextWriter terminal)
    {
        _isTaken = true;
        Asked(terminal);
    }

    private static void End(TextWriter terminal, string why)
    {
        terminal.WriteLine($"korvath: {why}, so it ends now");
        // Not Environment.Exit: the exit handlers of the graphics driver may wait for the very thread that is stuck.
        Process.GetCurrentProcess().Kill();
    }
}
