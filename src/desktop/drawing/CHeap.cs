using System.Runtime.InteropServices;

namespace Korvath.Desktop;

/// <summary>The C library's heap, where the graphics driver keeps what it makes.</summary>
internal static class CHeap
{
    private static bool _isMissing;

    /// <summary>Hands the heap's free pages back to the system, where the C library can.</summary>
    public static void GiveBack()
    {
        if (_isMissing)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _isMissing = true;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
