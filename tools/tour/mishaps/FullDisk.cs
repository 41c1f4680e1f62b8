using System.Runtime.Versioning;

namespace Korvath.Tour;

/// <summary>Leads each save to the device that never has room, through the temporary name that it is first written under.</summary>
[SupportedOSPlatform("linux")]
public sealed class FullDisk : Jam
{
    public override IEnumerable<string> Arguments => ["--spoil", "full"];

    protected override void Block(Launch launch)
    {
        LayLinks();
        // A failed save clears its temporary file away.
        Log.Written += line =>
        {
            if (line.Text.Contains(launch.Folder))
                LayLinks();
        };

        void LayLinks()
        {
            foreach (var temporary in SavedFiles(launch).Select(file => new FileInfo(file + ".tmp")).Where(file => !file.Exists))
            {
                temporary.Directory!.Create();
                temporary.CreateAsSymbolicLink("/dev/full");
            }
        }
    }
}
