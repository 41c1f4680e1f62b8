using Engine;

namespace Korvath.Desktop;

/// <summary>
/// What the player's terminal shows of the log: errors that are not everyday ones. A data folder that takes no writes is spoken of
/// once, since every later save would only fail in the same way; but whether progress is lost is always told, whichever file
/// failed first.
/// </summary>
public sealed class Terminal(TextWriter writer, string dataFolder, bool everything)
{
    private bool _hasSpokenOfTheFolder, _hasSpokenOfProgress;

    public void Print(LogLine line)
    {
        if (!everything && (line.Level < LogLevel.Error || OrdinaryErrors.Covers(line)))
            return;
        var trace = line.Trace;

        // The host's folder lies beside the game's, and its name begins with the same.
        if (!everything && line.Text.Contains(dataFolder, StringComparison.Ordinal))
        {
            var isOfProgress = line.Text.StartsWith(Preferences.NotSaved, StringComparison.Ordinal);
            if (isOfProgress ? _hasSpokenOfProgress : _hasSpokenOfTheFolder)
                return;
            (_hasSpokenOfTheFolder, _hasSpokenOfProgress, trace) = (true, _hasSpokenOfProgress || isOfProgress, "");
        }
        writer.WriteLine($"[{line.Level}] {line.Text}\n{trace}".TrimEnd());
    }
}
