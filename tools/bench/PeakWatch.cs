using System.Diagnostics;

namespace Korvath.Bench;

/// <summary>
/// Remembers in which step of the play the process's peak memory last grew, which is where the peak came. The peak is the system's
/// own count, so that one that rises and falls again between two looks is caught too.
/// </summary>
internal sealed class PeakWatch : IDisposable
{
    // Each look reads a file of the system's: every frame would add garbage of its own to what is measured.
    private const int FramesBetweenLooks = 10;

    private readonly Process _self = Process.GetCurrentProcess();
    private int _frames;
    private long _most;
    private string _where = "";

    public void Look(string where)
    {
        if (_frames++ % FramesBetweenLooks != 0)
            return;
        _self.Refresh();
        if (_self.PeakWorkingSet64 > _most)
            (_most, _where) = (_self.PeakWorkingSet64, where);
    }

    public void Dispose() => _self.Dispose();

    public override string ToString() => $"reached in {_where}";
}
