using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Asks the system to put what it holds of a folder on the disk, where the platform allows it.</summary>
internal static class Disk
{
    private const int ReadOnly = 0;

    private static bool _isMissing;

    /// <summary>
    /// Makes a rename in the folder outlast a power cut. Only Unix systems let a program do that; elsewhere, and on any failure, the
    /// rename stays where the system put it, which is no worse than before.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (_isMissing || !OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
            return;
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return;
            _ = Sync(handle);
            _ = Close(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _isMissing = true;
        }
    }

    // Plain imports, since their arguments need no unsafe code. A path goes as UTF-8, as Unix takes it.
#pragma warning disable CA2101 // The rule knows only the wide strings of Windows; the path is marshalled as UTF-8, as said.
    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
#pragma warning restore CA2101

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
