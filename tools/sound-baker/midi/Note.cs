using System.Globalization;

namespace Korvath.SoundBaker;

/// <summary>A MIDI key held for a while. Start and length are counted in steps, whose duration the player chooses.</summary>
internal readonly record struct Note(int Key, double Start, double Length, int Velocity = 84)
{
    /// <summary>The key of a name such as "C4" (middle C), "F#5" or "Bb3".</summary>
    public static int KeyOf(string name)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return "C.D.EF.G.A.B".IndexOf(name[0]) + accidental + 12 * (name[^1] - '0' + 1);
    }

    /// <summary>Reads notes such as "C5 E5:2 - C5+G5:4": one step each unless a length follows, "-" a rest, "+" together.</summary>
    public static List<Note> Read(string text, out int steps)
    {
        var notes = new List<Note>();
        steps = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var length = fields.Length > 1 ? int.Parse(fields[1], CultureInfo.InvariantCulture) : 1;
            foreach (var name in fields[0].Split('+').Where(name => name != "-"))
                notes.Add(new Note(KeyOf(name), steps, length));
            steps += length;
        }

        return notes;
    }
}
