using System.Runtime.InteropServices;

namespace Korvath.Desktop;

/// <summary>A lock on a folder itself, which no file put in the place of another can take away. Only Unix systems have one.</summary>
internal static class FolderHandle
{
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    public enum Outcome
    {
        Held,
        HeldByAnother,
        Impossible,
    }

    /// <summary>Locks the folder until the process ends.</summary>
    public static Outcome Lock(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return Outcome.Impossible;
        try
        {
            // The handle stays open, and the lock with it, until the process ends; a program that the game started does not keep it.
            var handle = Open(folder, ReadOnly | CloseOnExec);
            if (handle < 0)
                return Outcome.Impossible;
            if (Flock(handle, Exclusive | WithoutWaiting) == 0)
                return Outcome.Held;
            var error = Marshal.GetLastPInvokeError();
            _ = Close(handle);
            return error == WouldWait ? Outcome.HeldByAnother : Outcome.Impossible;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return Outcome.Impossible;
        }
    }

    private static int CloseOnExec => OperatingSystem.IsLinux() ? 0x80000 : OperatingSystem.IsMacOS() ? 0x1000000 : 0x100000;

    // The error that a lock held elsewhere gives.
    private static int WouldWait => OperatingSystem.IsLinux() ? 11 : 35;

#pragma warning disable CA2101 // The rule knows only the wide strings of Windows; the path is marshalled as UTF-8, as Unix takes it.
    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
#pragma warning restore CA2101

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int handle, int operation);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
