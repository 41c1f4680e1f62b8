/*
 * Exercises a file that is downloaded in sections, each kept on disk as "data.bin+" and its start
 * position until all are merged. The tests plant section files through Open, then check which
 * range is requested next, how reads and writes cross sections, and what the debug view shows.
 * Opening the same path again picks up what is on disk.
 */
using Engine;
using Tellimo.Vomo.Downloading;

namespace Korvath.Tests.Framework;

public sealed class SectionedFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("", 5, 5, 99, "5")]
    [InlineData("20:3", 5, 5, 19, "5 20")]
    [InlineData("0:3", 9, 3, 99, "0")]
    [InlineData("0:3", 13, 13, 99, "0 13")]
    [InlineData("0:12", 21, 12, 99, "0 12")]
    [InlineData("0:12 50:1", 21, 12, 49, "0 50")]
    [InlineData("0:12 50:1", 50, 51, 99, "0 50")]
    [InlineData("0:8 8:1", 2, 8, 7, "0 8")]
    public void ThePlannerContinuesNearSectionsAndBeginsFarOnes(string sections, long position, long first, long last, string starts)
    {
        // A position less than 10 bytes past a section's end continues that section: with "0:3", 9
        // asks from byte 3, but 13 begins a new section. The range stops before the next section,
        // so "0:12 50:1" gives 12 to 49. In "0:8 8:1" no gap is left and the last byte lies before
        // the first.
        using var stream = Open(sections);

        Assert.Equal((first, last), stream.GenerateRequestRange(position));
        Assert.Equal(starts, string.Join(' ', stream.GetDebugInfo().Select(section => section.startPos)));
    }

    [FreshFact]
    public void BytesCrossSectionsStopAtGapsAndMergeWithZerosBetween()
    {
        File.WriteAllText(folder["data.bin+abc"], "junk");
        using (var stream = Open("0:0 3:0 8:0"))
        {
            // A count of -1 writes the whole array. Three bytes fill the section at 0 up to the
            // next start, and two go on into the section at 3.
            stream.Write([1, 2, 3, 4, 5], 0, -1);
            stream.Write(8, [9], 0, 1);
            // The section at 3 now ends at 5, so byte 7 continues no section.
            Assert.Throws<IOException>(() => stream.Write(7, [7], 0, 1));
        }

        using var reopened = Open("");
        var read = new byte[9];
        // Nine bytes are asked for, but reading stops after four, at the gap that begins at 5.
        Assert.Equal((4, 0), (reopened.Read(1, read, 0, 9), reopened.Read(6, read, 0, 1)));
        Assert.Equal([2, 3, 4, 5], read[..4]);
        Assert.Equal((true, false), (reopened.HasData(4), reopened.HasData(5)));

        Assert.ThrowsAny<ArgumentException>(() => reopened.MergeToDisk(true, true, 0));
        reopened.MergeToDisk(true, false, 2);
        Assert.Throws<IOException>(() => reopened.MergeToDisk(true, false, -1));
        // The merged file ends with the last byte written, not at 100, and the gap from 5 to 7 is
        // zeros. The section files and the junk are gone.
        Assert.Equal([1, 2, 3, 4, 5, 0, 0, 0, 9], File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path))));
    }

    [FreshFact]
    public void TheDebugViewDescribesTheTappedSectionAndObeysItsButtons()
    {
        using var game = new TestGame();
        using var stream = Open("0:5 10:25");
        var view = new SceneObject().Add<SectionedFileStreamDebugDrawer>();
        game.Step();
        Assert.Equal(["请设置target"], Gui.Texts);

        stream.Debugger = view;
        stream.Write(5, [1], 0, 1);
        game.Finger.Tap(new(100, Screen.Height - 115));
        game.Step();
        Assert.Contains("#1", Gui.Texts);

        game.Finger.Tap(Gui.FindButton("<")!.Value);
        game.Finger.Tap(Gui.FindButton("SH:Y")!.Value);
        game.Run(4);
        Assert.Contains("[25.0%]", Gui.Texts);

        var close = Gui.FindButton("X")!.Value;
        // The drag begins beside the button and moves the window by (100, -50), so the button must
        // be tapped at its old place plus that offset.
        game.Finger.Drag(close - new Vector2(35, 0), close + new Vector2(65, -50));
        game.Finger.Tap(close + new Vector2(100, -50));
        Assert.False(view.Enabled);
    }

    /// <summary>Opens a file of 100 bytes after writing sections given as "start:length".</summary>
    private SectionedFileStream Open(string sections)
    {
        // "20:3" becomes the file "data.bin+20" with three zero bytes: the name carries the start
        // and the length says how much has arrived.
        foreach (var section in sections.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(section => section.Split(':')))
            File.WriteAllBytes(folder["data.bin+" + section[0]], new byte[int.Parse(section[1])]);
        return new SectionedFileStream(folder["data.bin"], 100) { SmallestSectionGap = 10 };
    }
}
