/*
 * Checks which log lines Terminal prints and which it holds back. Printed feeds lines in order to
 * a new Terminal over a string writer and returns the text split into rows, so nothing told in one
 * test silences a line in another. Order matters within a test, as an earlier line can silence a
 * later one.
 */
using Engine;

namespace Korvath.Desktop.Tests;

public class TerminalTests
{
    private const string Folder = "/home/ann/korvath-data";

    /// <summary>
    /// With everything false, four of these are held back: the info line, the GetKeyChain error,
    /// and the two that quote Folder after the progress line has told of it.
    /// </summary>
    private static readonly LogLine[] Lines =
    [
        new(LogLevel.Info, "Title shown"),
        new(LogLevel.Error, "GetKeyChain: none"),
        new(LogLevel.Error, $"Progress will not be saved, since {Folder} cannot be written to: Read-only file system"),
        new(LogLevel.Exception, $"IOException: Read-only file system : '{Folder}/AssetBundle'", "   at Directory.CreateDirectory"),
        new(LogLevel.Error, $"The host could not use the file \".appsettings\": Read-only file system : '{Folder}-host'"),
        new(LogLevel.Exception, "NullReferenceException: gone", "   at Toy.Mend"),
    ];

    [Fact]
    public void AFolderThatTakesNoWritesIsSpokenOfOnceAndOtherErrorsInFull()
    {
        Assert.Equal(
            [
                $"[Error] Progress will not be saved, since {Folder} cannot be written to: Read-only file system",
                "[Exception] NullReferenceException: gone",
                "   at Toy.Mend",
            ],
            Printed(everything: false));
    }

    /// <summary>On a full disk the settings may fail before the progress, which must still be told of.</summary>
    [Fact]
    public void ThatProgressIsLostIsToldWhicheverFileFailedFirst()
    {
        // This path begins with Folder too, yet printing it first must not silence the progress
        // line; only the repeats of both are dropped.
        var settings = new LogLine(LogLevel.Error, $"The host could not use the file \".appsettings\": No space left : '{Folder}-host'");
        var progress = new LogLine(LogLevel.Error, $"Progress will not be saved while {Folder}/preferences.json cannot be written to");
        LogLine[] full = [settings, progress, settings, progress];
        Assert.Equal([.. full[..2].Select(line => $"[Error] {line.Text}")], Printed(everything: false, full));
    }

    /// <summary>
    /// Six lines, two of them with a one-row stack trace, make eight rows.
    /// </summary>
    [Fact]
    public void TheDebugOptionShowsEveryLine() => Assert.Equal(8, Printed(everything: true).Length);

    private static string[] Printed(bool everything, LogLine[]? lines = null)
    {
        // A fixed newline keeps the split below free of stray carriage returns on Windows.
        var writer = new StringWriter { NewLine = "\n" };
        var terminal = new Terminal(writer, Folder, everything);
        foreach (var line in lines ?? Lines)
            terminal.Print(line);
        return writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
