using System.Diagnostics;

namespace Korvath.Desktop;

/// <summary>
/// Ends the process if it is still there 5 s after it was asked to end: a loop stuck in a frame that never comes back cannot take
/// the request, nor can a save that a stalled disk holds up. Nothing is left half written: each saved file is written beside the
/// old one and then moved over it, so a file is either the old one or the new one, whole.
/// </summary>
internal static class QuitDeadline
{
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    private static int _started;

    /// <summary>Starts the 5 s, once; later calls change nothing. Safe on any thread, as a signal's.</summary>
    public static void Start(TextWriter terminal)
    {
        if (Interlocked.Exchange(ref _started, 1) == 1)
            return;
        new Thread(() =>
        {
#pragma warning disable RS0030 // Not the game's thread: it waits on the wall clock for the game's to be done.
            Thread.Sleep(Grace);
#pragma warning restore RS0030
            terminal.WriteLine($"korvath: the game did not end within {Grace.TotalSeconds:0} s of being asked to, so it ends now");
            // Not Environment.Exit: the exit handlers of the graphics driver may wait for the very thread that is stuck.
            Process.GetCurrentProcess().Kill();
        }) { IsBackground = true, Name = "quit deadline" }.Start();
    }
}
