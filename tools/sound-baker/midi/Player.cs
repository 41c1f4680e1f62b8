using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Korvath.SoundBaker;

/// <summary>Plays notes on a sampled instrument, by way of a MIDI file and FluidSynth.</summary>
internal static class Player
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int RingMilliseconds = 3000;
    private const byte NoteOff = 0x80, NoteOn = 0x90, Controller = 0xB0, ProgramChange = 0xC0, ReverbSend = 91, DrumChannel = 9;

    /// <summary>A few notes for an effect, written as for <see cref="Note.Read"/> and cut short once they have rung a little.</summary>
    public static Signal Play(this Instrument instrument, string notes, double step = 0.07)
    {
        var (left, right) = instrument.Play(Note.Read(notes, out var steps), step);
        return (left + right).Slice(0, Signal.Count(steps * step + 0.35)).Faded(0, 0.35).Normalised();
    }

    public static (Signal Left, Signal Right) Play(this Instrument instrument, IEnumerable<Note> notes, double step)
    {
        var raw = Programs.Convert("fluidsynth", MidiFile(Track(instrument, notes, step)), (input, output) =>
        [
            "-niq", "-g", "0.5", "-C", "0", "-r", $"{Signal.Rate}", "-o", "synth.dynamic-sample-loading=1",
            "-o", "synth.reverb.room-size=0.5", "-T", "raw", "-O", "float", "-F", output, SoundFont, input,
        ]);
        var frames = MemoryMarshal.Cast<byte, float>(raw).ToArray();
        return (Signal.FromSamples(frames.Length / 2, i => frames[2 * i]), Signal.FromSamples(frames.Length / 2, i => frames[2 * i + 1]));
    }

    private static List<byte> Track(Instrument instrument, IEnumerable<Note> notes, double step)
    {
        var channel = instrument == Instrument.Drums ? DrumChannel : 0;
        var events = new List<(int Time, int[] Bytes)>
        {
            (0, [ProgramChange + channel, Math.Max(0, (int)instrument)]),
            (0, [Controller + channel, ReverbSend, 50]),
        };
        foreach (var note in notes)
        {
            events.Add(((int)(note.Start * step * 1000), [NoteOn + channel, note.Key, note.Velocity]));
            events.Add(((int)((note.Start + 0.92 * note.Length) * step * 1000), [NoteOff + channel, note.Key, 0]));
        }

        int[] endOfTrack = [0xFF, 0x2F, 0];
        events.Add((events.Max(e => e.Time) + RingMilliseconds, endOfTrack));

        var track = new List<byte>();
        var now = 0;
        foreach (var (time, bytes) in events.OrderBy(e => e.Time))
        {
            AddWait(track, time - now);
            track.AddRange(bytes.Select(value => (byte)value));
            now = time;
        }

        return track;
    }

    // Seven bits to a byte, highest first, with the top bit set on all but the last.
    private static void AddWait(List<byte> track, int ticks)
    {
        for (var shift = 21; shift > 0; shift -= 7)
        {
            if (ticks >> shift > 0)
                track.Add((byte)(0x80 | ticks >> shift));
        }

        track.Add((byte)(ticks & 0x7F));
    }

    // One track at 500 ticks to the default half-second beat: a tick is a millisecond.
    private static byte[] MidiFile(List<byte> track)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF, .. "MTrk"u8, .. length, .. track];
    }
}
