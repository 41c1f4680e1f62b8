namespace Tellimo.Vomo.Downloading;

/// <summary>Watches a <see cref="SectionedFileStream"/>.</summary>
public interface ISectionedFileStreamDebugger
{
    void SetTarget(SectionedFileStream? stream);

    /// <summary>Called on the thread that read or wrote, with the stream locked.</summary>
    void OnAction(DebugActionInfo info);
}
