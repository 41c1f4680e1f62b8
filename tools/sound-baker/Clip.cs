using System.Runtime.InteropServices;

namespace Korvath.SoundBaker;

/// <summary>A finished sound, brought to the loudness of its kind so that speech stands above effects and effects above music.</summary>
internal sealed class Clip
{
    // Several clips play at once, and the encoder overshoots a little.
    private const double HighestPeak = 0.7;

    private readonly Signal[] _channels;

    private Clip(double decibels, params Signal[] channels)
    {
        var wanted = Math.Pow(10, decibels / 20) / channels.Max(channel => channel.Loudness);
        var gain = Math.Min(wanted, HighestPeak / channels.Max(channel => channel.Peak));
        _channels = [.. channels.Select(channel => channel * gain)];
    }

    public static Clip Speech(Signal line) => new(-15, line);

    public static Clip Effect(Signal effect) => new(-20, effect.HighPass(70).InRoom().Trimmed().Faded(0.001, 0.03));

    /// <summary>An effect that runs for as long as a tool works, and so is quieter.</summary>
    public static Clip Loop(Signal loop) => new(-24, loop);

    public static Clip Music(Signal left, Signal right) => new(-18, left, right);

    public byte[] ToOgg()
    {
        var frames = new short[_channels[0].Length * _channels.Length];
        for (var i = 0; i < frames.Length; i++)
            frames[i] = (short)Math.Round(_channels[i % _channels.Length][i / _channels.Length] * short.MaxValue);

        return Programs.Convert("oggenc", MemoryMarshal.AsBytes(frames.AsSpan()), (input, output) =>
            ["-Q", "-r", "-C", $"{_channels.Length}", "-R", $"{Signal.Rate}", "-q", "5", "--serial", "1", "-o", output, input]);
    }
}
