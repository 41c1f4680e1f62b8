/*
 * Turns the command line's words into a Request, the settings for one run of the picture tool.
 * Parse starts from the defaults and replaces the record with a changed copy for each word;
 * mistakes leave as a UsageException, whose message is meant to be shown as it stands.
 */
using System.Globalization;

namespace Korvath.Pictures;

/// <summary>What the command line asks for.</summary>
internal sealed record Request(
    List<string> Names, string Folder = "pictures", string? Clip = null, float Seconds = 0.5f, bool ShowsHidden = false)
{
    /// <summary>
    /// Also the message when no name is given or an option is unknown. It repeats the record's
    /// default values, so change both together.
    /// </summary>
    public const string Usage = """
        usage: scripts/picture NAME... [--out FOLDER] [--clip STATE] [--after SECONDS] [--hidden]
          NAME       a scene; a template's path or the end of it; or Class.Member, any static member of the content that takes
                     no arguments and gives a Shape, Clay, SceneObject, Scene, Outline or Texture. Class alone takes them all.
          --out      where the pictures go (default: pictures)
          --clip     shows four moments of an animation state instead of four sides
          --after    how long a scene or a particle effect runs first (default: 0.5)
          --hidden   also shows inactive children
        """;

    public static Request Parse(string[] arguments)
    {
        var request = new Request([]);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var word))
        {
            // Known options must stand before the dash pattern, which catches every other word
            // that starts with one. Names add up in their order, while a repeated option keeps its
            // last value: "a --out x b --out y" gives the names a and b and the folder y.
            request = word switch
            {
                "--out" => request with { Folder = Value() },
                "--clip" => request with { Clip = Value() },
                "--after" => request with { Seconds = Number(Value()) },
                "--hidden" => request with { ShowsHidden = true },
                ['-', ..] => throw new UsageException(Usage),
                _ => request with { Names = [.. request.Names, word] },
            };

            // Takes the next word off the queue, whatever it is, so the loop does not see it as a
            // name.
            string Value() => rest.TryDequeue(out var value) ? value : throw new UsageException($"{word} needs a value.");
        }
        return request.Names.Count > 0 ? request : throw new UsageException(Usage);
    }

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw new UsageException($"{text} is no number.");
}

/// <summary>A mistake on the command line, told in plain words.</summary>
internal sealed class UsageException(string message) : Exception(message);
