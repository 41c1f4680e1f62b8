using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvath.Desktop;

/// <summary>What a device would supply, taken from the command line.</summary>
public sealed partial record Options
{
    public const string Usage = """
        Korvath, a toy-repair workshop for small children.

        Usage: korvath [options]

          --language CODE   the device's language, such as zh or en (default: the system's; speech sounds only in zh)
          --channel CODE    the distribution channel (default: A024)
          --data-dir DIR    keep progress in DIR/korvath-data (default: in the user's application data)
          --size WxH        the window's size in pixels (default: 1280x720)
          --fullscreen      fill the screen
          --seed N          draw the same customers and toys every time
          --debug           a debug build: overlays, test panel and cheat keys
          --help            show this text

        Play with the mouse or a finger. Escape is the back key.
        """;

    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    /// <summary>A language code, or null for the system's.</summary>
    public string? Language { get; init; }

    public string Channel { get; init; } = "A024";

    /// <summary>The folder that holds the game's data folder, or null for the user's usual one.</summary>
    public string? DataDir { get; init; }

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public bool Fullscreen { get; init; }

    /// <summary>The seed of the random source, or null for a new game each time.</summary>
    public int? Seed { get; init; }

    public bool Debug { get; init; }

    public bool Help { get; init; }

    /// <summary>Reads a command line. A value follows its option after a space or an equals sign.</summary>
    /// <exception cref="StartupException">An option is unknown, or its value is missing or malformed.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var words = new Queue<string>(
            arguments.SelectMany(word => word.StartsWith("--", StringComparison.Ordinal) ? word.Split('=', 2) : [word]));
        while (words.TryDequeue(out var option))
        {
            options = option switch
            {
                "--language" => options with { Language = Code(option, ValueOf(option, words), "zh") },
                "--channel" => options with { Channel = Code(option, ValueOf(option, words), "A024") },
                "--data-dir" => options with { DataDir = ValueOf(option, words) },
                "--size" => options with { Size = ParseSize(ValueOf(option, words)) },
                "--seed" => options with { Seed = ParseSeed(ValueOf(option, words)) },
                "--fullscreen" => options with { Fullscreen = true },
                "--debug" => options with { Debug = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw Misuse($"unknown option '{option}'"),
            };
        }

        return options;
    }

    private static string ValueOf(string option, Queue<string> words) =>
        words.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw Misuse($"{option} needs a value");

    // Language and channel end up in paths and addresses, so they are plain words.
    private static string Code(string option, string value, string example) =>
        CodePattern().IsMatch(value) ? value : throw Misuse($"{option} takes a code such as {example}, not '{value}'");

    private static (int, int) ParseSize(string value)
    {
        if (value.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down)
            return (across, down);
        throw Misuse($"--size takes WxH with sides from {SmallestSide} to {LargestSide}, such as 1280x720, not '{value}'");

        static int? Side(string text) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
                ? side
                : null;
    }

    private static int ParseSeed(string value) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw Misuse($"--seed takes a whole number, not '{value}'");

    private static StartupException Misuse(string what) => new($"{what} (see --help)", exitCode: 2);

    [GeneratedRegex(@"^[A-Za-z0-9_-]{1,32}\z")]
    private static partial Regex CodePattern();
}
