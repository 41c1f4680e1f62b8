using System.Text.RegularExpressions;

namespace Korvath.SoundBaker;

/// <summary>A syllable of a line, with its tone as spoken and the marks that follow it in the script.</summary>
internal sealed record Syllable(string Sound, int Tone, string Marks)
{
    public const int Neutral = 5;

    public bool EndsWord => Marks != "";

    public bool EndsPhrase => Marks.Trim() != "";

    public bool EndsClause => EndsPhrase && !Marks.Contains('/');

    public bool Asks => Marks.Contains('?');

    /// <summary>Whether it opens with a closed mouth, and so after an instant of silence.</summary>
    public bool StartsWithStop => "bpdtgkjqzc".Contains(Sound[0]);

    /// <summary>Whether it opens with a consonant that is hummed.</summary>
    public bool StartsWithHum => "mnl".Contains(Sound[0]);

    /// <summary>Whether it opens without any break in the voice.</summary>
    public bool StartsVoiced => StartsWithHum || "aeorwy".Contains(Sound[0]);

    /// <summary>The longest that the consonant may hiss or puff before the voice sets in, in seconds.</summary>
    public double OpeningSeconds => StartsVoiced ? 0 : Sound[0] switch { 'b' or 'd' or 'g' => 0.018, 'j' or 'z' => 0.055, _ => 0.095 };

    /// <summary>The recording that gives the vowel. Those of x and q are nearly all hiss, so their finals are taken alone.</summary>
    public string Vowel => Sound[0] is 'x' or 'q' ? Regex.Replace(Sound[1..], "^u", "v") : Sound;

    /// <summary>The recording whose start gives the closing hum or glide, which the syllable's own recording stops short of.</summary>
    public string? Ending => Sound switch
    {
        [.., 'n' or 'g'] => "ni",
        [.., 'a' or 'e' or 'u', 'i'] => "yi",
        [.., 'a', 'o'] or [.., 'o' or 'i', 'u'] => "wu",
        _ => null,
    };

    public static Syllable[] Read(string line)
    {
        var syllables = Regex.Matches(line + ".", "([a-z]+)([1-5])([^a-z]*)")
            .Select(match => new Syllable(match.Groups[1].Value, match.Groups[2].Value[0] - '0', match.Groups[3].Value))
            .ToArray();

        // A third tone before another is spoken as a second.
        for (var i = syllables.Length - 2; i >= 0; i--)
        {
            if (syllables[i] is { Tone: 3, EndsPhrase: false } && syllables[i + 1].Tone == 3)
                syllables[i] = syllables[i] with { Tone = 2 };
        }

        return syllables;
    }
}
