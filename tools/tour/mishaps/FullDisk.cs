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
        // A failed save clears its temporary file away, and a save that failed once is tried again without a word.
        Log.Written += line =>
        {
            if (line.Text.Contains(launch.Folder))
                LayLinks();
        };
        launch.Performance.Stepped += LayLinks;

        // Saves on other threads fail too, so two may lay a link at once, or a save may take the name first.
        void LayLinks()
        {
            foreach (var temporary in SavedFiles(launch).Select(file => new FileInfo(file + ".tmp")).Where(file => !file.Exists))
            {
                temporary.Directory!.Create();
                try
                {
                    temporary.CreateAsSymbolicLink("/dev/full");
                }
                catch (IOException) when (Path.Exists(temporary.FullName))
                {
                }
            }
        }
    }
}
