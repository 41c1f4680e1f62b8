namespace Korvath.SoundBaker;

/// <summary>
/// One accompanying instrument and what it does in every bar, one sign to an eighth note:
/// 1, 3, 5 and 8 are notes of the bar's chord, X is the whole chord, "=" holds and "." rests.
/// </summary>
internal sealed record Backing(Instrument Instrument, string Lowest, string Pattern, double Level, double Pan = 0)
{
    public IEnumerable<Note> Under(string chord, int barStart)
    {
        var lowest = Note.KeyOf(Lowest);
        int InRange(int key) => lowest + ((key - lowest) % 12 + 12) % 12;

        var root = InRange(Note.KeyOf(chord.TrimEnd('m') + "4"));
        var third = root + (chord.EndsWith('m') ? 3 : 4);
        for (var step = 0; step < Pattern.Length; step++)
        {
            int[] keys = Pattern[step] switch
            {
                '1' => [root],
                '3' => [third],
                '5' => [root + 7],
                '8' => [root + 12],
                'X' => [root, InRange(third), InRange(root + 7)],
                _ => [],
            };
            var length = 1 + Pattern.Skip(step + 1).TakeWhile(sign => sign == '=').Count();

            // A chord is strummed, low to high.
            foreach (var (index, key) in keys.Order().Index())
                yield return new Note(key, barStart + step + 0.04 * index, length, step % 2 == 0 ? 76 : 64);
        }
    }
}
