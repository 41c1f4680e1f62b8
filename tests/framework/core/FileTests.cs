/*
 * Tests path, file and XML helpers on real files in a temporary folder. The constructor fills
 * "from" anew for each test with plain files, a .meta file, a .svn folder and an empty folder, and
 * tests copy or move that tree. Entries lists a tree as sorted relative paths, so its state before
 * and after can be compared.
 */
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public sealed class FileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public FileTests()
    {
        // Each file contains its own name, so a test can tell by the text which file ended up at a
        // place.
        foreach (var name in new[] { "a.txt", "a.txt.meta", "sub/b.txt", "sub/.svn/c.txt" })
            TLFileUtil.WriteAllText(folder["from/" + name], name);
        Directory.CreateDirectory(folder["from/empty"]);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// With nothing to join, the start is returned untouched, backslash included. Otherwise
    /// separators become slashes, empty parts are skipped and a part that begins with a slash
    /// starts the path afresh.
    /// </summary>
    [Theory]
    [InlineData(@"a\b", new string[0], @"a\b"), InlineData(@"a\b", new[] { "c" }, "a/b/c"), InlineData("a/", new[] { "", "b" }, "a/b")]
    [InlineData("a", new[] { "/b", "c" }, "/b/c")]
    public void PathsAreJoinedWithSlashes(string start, string[] rest, string path) => Assert.Equal(path, PathUtil.Build(start, rest));

    [Fact]
    public void CopyingLeavesOutMetaFilesWorkingCopiesAndEmptyFolders()
    {
        TLFileUtil.Copy(folder["from"], folder["to"]);
        Assert.Equal(["a.txt", "sub", "sub/b.txt"], Entries("to"));
    }

    /// <summary>
    /// The first two cases name the same place in another spelling and are quietly accepted without
    /// effect. Moving a folder onto its parent or into itself raises an IOException. The tree must
    /// be unchanged in all four.
    /// </summary>
    [Theory]
    [InlineData("from", "from/", false), InlineData("from/a.txt", "from/sub/../a.txt", false)]
    [InlineData("from/sub", "from", true), InlineData("from", "from/sub", true)]
    public void MovingNeverDestroysTheSource(string source, string destination, bool isRefused)
    {
        var before = Entries("from");
        var error = Record.Exception(() => TLFileUtil.Move(folder[source], folder[destination]));
        Assert.Equal(isRefused, error is IOException);
        Assert.Equal(before, Entries("from"));
    }

    /// <summary>
    /// "from" begins with "fro", so comparing bare strings would take the source for something
    /// inside the destination. The old file must be gone, since the folder is replaced and not
    /// merged.
    /// </summary>
    [Fact]
    public void MovingReplacesAFolderWhoseNameMerelyBeginsTheSame()
    {
        // Has to be listed now, because the move takes the source away.
        var before = Entries("from");
        TLFileUtil.WriteAllText(folder["fro/old"], "");
        TLFileUtil.Move(folder["from"], folder["fro"]);
        Assert.Equal(before, Entries("fro"));
    }

    [Theory]
    [InlineData(true, "a.txt"), InlineData(false, "mine")]
    public void MergingKeepsNamesAndOverwritesOnlyWhenAsked(bool overwrite, string content)
    {
        TLFileUtil.WriteAllText(folder["to/a.txt"], "mine");
        TLFileUtil.RecursiveMove(folder["from/"], folder["to"], overwrite);
        Assert.Equal((content, "sub/b.txt"), (File.ReadAllText(folder["to/a.txt"]), File.ReadAllText(folder["to/sub/b.txt"])));
        // A file that lost to an existing one stays in the source instead of being dropped. The
        // file without a rival, sub/b.txt, moves in both cases.
        Assert.Equal(!overwrite, File.Exists(folder["from/a.txt"]));
    }

    [Fact]
    public void ListsAndDigestsOfMissingThingsAreNull()
    {
        // Only "a" is listed: sub/b.txt lies a level deeper and a.txt.meta ends in another
        // extension.
        Assert.Equal(["a"], TLFileUtil.GetFilesNameWithoutExtension(folder["from"], [".txt"])!);
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", TLFileUtil.GetMD5Hash("abc"));
        Assert.Null(TLFileUtil.GetFilesName(folder["none"]));
        Assert.Null(TLFileUtil.GetDirectoriesName(folder["none"]));
        Assert.Null(TLFileUtil.GetMD5HashFromFile(folder["none"]));
    }

    [Fact]
    public void XmlNamesTheEncodingItIsSavedIn()
    {
        XmlUtility.SerializeXmlToFile(folder["new/toys.xml"], new[] { "小熊" });
        // Writing through a string would declare utf-16, which would not match the bytes on disk.
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"", File.ReadAllText(folder["new/toys.xml"]));
        Assert.Equal(["小熊"], XmlUtility.DeserializeXmlFromFile<string[]>(folder["new/toys.xml"])!);
        Assert.Null(XmlUtility.DeserializeXml<string[]>("<cut"u8.ToArray()));
    }

    [Fact]
    public void XmlIsReadFromBytesWithOrWithoutAMarkAndFromANode()
    {
        var text = XmlUtility.SerializeXml(new[] { "小熊", "木马" })!;
        var node = new System.Xml.XmlDocument();
        node.LoadXml(text);

        // All three sources must give the same toys: plain UTF-8 bytes, the same bytes after a
        // byte order mark, and a parsed node.
        Assert.All(
            [
                XmlUtility.DeserializeXml<string[]>(System.Text.Encoding.UTF8.GetBytes(text)),
                XmlUtility.DeserializeXml<string[]>([.. System.Text.Encoding.UTF8.Preamble, .. System.Text.Encoding.UTF8.GetBytes(text)]),
                XmlUtility.DeserializeXml<string[]>(node.DocumentElement!),
            ],
            toys => Assert.Equal(["小熊", "木马"], toys!));
        // Well-formed XML with the wrong root element gives null, as cut-off XML does.
        node.LoadXml("<other/>");
        Assert.Null(XmlUtility.DeserializeXml<string[]>(node.DocumentElement!));
    }

    /// <summary>
    /// Folders are listed along with files. Sorting is needed because the file system promises no
    /// order, and the slashes make the expected names the same on every platform.
    /// </summary>
    private List<string> Entries(string root) =>
    [
        .. Directory.GetFileSystemEntries(folder[root], "*", SearchOption.AllDirectories)
            .Select(entry => Path.GetRelativePath(folder[root], entry).Replace('\\', '/'))
            .Order(),
    ];
}
