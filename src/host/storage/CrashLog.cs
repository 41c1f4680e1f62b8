using Engine;

namespace Korvath.Host;

/// <summary>Files crash reports on this machine. When the log is full it becomes the old one, and a new one starts.</summary>
internal sealed class CrashLog(string path)
{
    private const int FullAtBytes = 1 << 20;

    public void Add(string report)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if (file is { Exists: true, Length: >= FullAtBytes })
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, $"{Clock.Now:s}\n{report}\n\n");
    }
}
