namespace Korvath.SoundBaker;

/// <summary>A looping tune: the theme, a bridge on a second instrument, and the theme again with the two together.</summary>
internal sealed class Tune
{
    private const int Shaker = 82, WoodBlock = 76, Triangle = 81;

    public required int BeatsPerMinute { get; init; }

    /// <summary>How late the off-beats come, as a share of an eighth note.</summary>
    public double Swing { get; init; }

    public required Strain Theme { get; init; }

    public required Strain Bridge { get; init; }

    public required Instrument Lead { get; init; }

    public required Instrument Answer { get; init; }

    public required Backing[] Band { get; init; }

    /// <summary>One bar of percussion, one sign to an eighth note: s is the shaker, w the wood block, t the triangle.</summary>
    public required string Beat { get; init; }

    private double Step => 30.0 / BeatsPerMinute;

    public Clip Play()
    {
        var chords = $"{Theme.Chords} {Bridge.Chords} {Theme.Chords}".Split(' ');
        var bridgeBar = Theme.Chords.Split(' ').Length;
        var repriseBar = chords.Length - bridgeBar;
        var softReprise = Melody(Theme, repriseBar).Select(note => note with { Key = note.Key - 12, Velocity = 62 });
        (Signal Left, Signal Right)[] parts =
        [
            Part(Lead, [.. Melody(Theme, 0), .. Melody(Theme, repriseBar)], level: 1, pan: -0.1),
            Part(Answer, [.. Melody(Bridge, bridgeBar), .. softReprise], level: 0.8, pan: 0.15),
            Part(Instrument.Drums, Percussion(chords.Length), level: 0.13, pan: 0.2),
            .. Band.Select(player => Part(
                player.Instrument, chords.SelectMany((chord, bar) => player.Under(chord, bar * Beat.Length)), player.Level, player.Pan)),
        ];

        var seconds = chords.Length * Beat.Length * Step;
        return Clip.Music(
            Signal.Mix(parts.Select(part => part.Left)).HighPass(45).Wrapped(seconds),
            Signal.Mix(parts.Select(part => part.Right)).HighPass(45).Wrapped(seconds));
    }

    private IEnumerable<Note> Melody(Strain strain, int firstBar) => strain.Melody.Split('|').SelectMany((text, bar) =>
    {
        var notes = Note.Read(text, out var steps);
        if (steps != Beat.Length)
            throw new FormatException($"The bar \"{text}\" has {steps} eighth notes, not {Beat.Length}.");

        return notes.Select(note => note with
        {
            Start = note.Start + (firstBar + bar) * Beat.Length,
            Velocity = note.Start == 0 ? 88 : note.Start % 2 == 0 ? 82 : 74,
        });
    });

    private IEnumerable<Note> Percussion(int bars) =>
        from step in Enumerable.Range(0, bars * Beat.Length)
        let sign = Beat[step % Beat.Length]
        where sign != '.'
        select new Note(sign switch { 'w' => WoodBlock, 't' => Triangle, _ => Shaker }, step, 1, step % 2 == 0 ? 70 : 55);

    // Each part is levelled alone, since the sampled instruments differ widely in strength.
    private (Signal Left, Signal Right) Part(Instrument instrument, IEnumerable<Note> notes, double level, double pan)
    {
        var swung = notes.Select(note => (int)note.Start % 2 == 0
            ? note
            : note with { Start = note.Start + Swing, Length = note.Length - Swing });
        var (left, right) = instrument.Play(swung, Step);
        return (left * (level * (1 - pan) / left.Loudness), right * (level * (1 + pan) / right.Loudness));
    }
}
