using System.Buffers.Text;
using System.Diagnostics;

namespace Korvath.Bench;

/// <summary>
/// Remembers in which step of the play the process's peak memory last grew, which is where the peak came. The peak is the system's
/// own count, so that one that rises and falls again between two looks is caught too.
/// </summary>
internal sealed class PeakWatch : IDisposable
{
    private const int FramesBetweenLooks = 10;

    // Linux tells the peak in this file, read into the same buffer at each look: asking Process would read every thread's file
    // too, and its garbage, 100 MB over four visits, would change what is measured.
    private readonly FileStream? _status = File.Exists("/proc/self/status")
        ? new("/proc/self/status", FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0)
        : null;
    private readonly byte[] _text = new byte[8192];
    private int _frames;
    private long _most;
    private string _where = "";

    public void Look(string where)
    {
        if (_frames++ % FramesBetweenLooks != 0)
            return;
        var peak = PeakSoFar();
        if (peak > _most)
            (_most, _where) = (peak, where);
    }

    public void Dispose() => _status?.Dispose();

    public override string ToString() => $"reached in {_where}";

    private long PeakSoFar()
    {
        if (_status is null)
        {
            using var self = Process.GetCurrentProcess();
            return self.PeakWorkingSet64;
        }
        _status.Position = 0;
        var text = _text.AsSpan(0, _status.Read(_text));
        var at = text.IndexOf("VmHWM:"u8);
        return at >= 0 && Utf8Parser.TryParse(text[(at + "VmHWM:".Length)..].TrimStart(" \t"u8), out long kilobytes, out _)
            ? kilobytes * 1024
            : 0;
    }
}
