namespace Korvath.SoundBaker;

/// <summary>Moves, cuts and envelopes signals. Times are in seconds; "progress" runs from 0 to 1 over a signal.</summary>
internal static class Shaping
{
    public static Signal After(this Signal signal, double seconds)
    {
        var delay = Signal.Count(seconds);
        return Signal.FromSamples(signal.Length + delay, i => signal[i - delay]);
    }

    public static Signal Slice(this Signal signal, int start, int end) => Signal.FromSamples(end - start, i => signal[start + i]);

    public static Signal Normalised(this Signal signal) => signal * (1 / signal.Peak);

    public static Signal Shaped(this Signal signal, Func<double, double> gainAtProgress) =>
        Signal.FromSamples(signal.Length, i => signal[i] * gainAtProgress((double)i / signal.Length));

    /// <summary>Starts at once and dies away by its end.</summary>
    public static Signal Struck(this Signal signal) => signal.Shaped(p => Math.Exp(-6 * p) * (1 - p)).Faded(0.001, 0).Normalised();

    /// <summary>Rises and falls in one breath.</summary>
    public static Signal Swelled(this Signal signal) => signal.Shaped(p => Math.Pow(Math.Sin(Math.PI * p), 1.5)).Normalised();

    /// <summary>Wavers in level a whole number of times, so a loop stays a loop.</summary>
    public static Signal Pulsed(this Signal signal, int times, double depth) =>
        signal.Shaped(p => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * times * p)));

    public static Signal Faded(this Signal signal, double rise, double fall)
    {
        static double Ramp(int sample, double seconds) =>
            sample >= Signal.Count(seconds) ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * sample / Signal.Count(seconds));

        return Signal.FromSamples(signal.Length, i => signal[i] * Ramp(i, rise) * Ramp(signal.Length - 1 - i, fall));
    }

    /// <summary>Drops what lies below a fraction of the peak from both ends.</summary>
    public static Signal Trimmed(this Signal signal, double floor = 0.004)
    {
        var threshold = signal.Peak * floor;
        var heard = Enumerable.Range(0, signal.Length).Where(i => Math.Abs(signal[i]) > threshold).ToList();
        return signal.Slice(heard[0], heard[^1] + 1);
    }

    /// <summary>Plays faster and higher, like a tape.</summary>
    public static Signal SpedUp(this Signal signal, double speed) => Signal.FromSamples((int)(signal.Length / speed), i =>
    {
        var whole = (int)(i * speed);
        return double.Lerp(signal[whole], signal[whole + 1], i * speed - whole);
    });

    /// <summary>Makes a loop of separate notes or knocks: whatever rings past the end is heard at the start.</summary>
    public static Signal Wrapped(this Signal signal, double seconds)
    {
        // The first knock comes a moment late, since the encoder would smear it across the seam.
        var lead = Signal.Count(0.02);
        var loop = new float[Signal.Count(seconds)];
        for (var i = 0; i < signal.Length; i++)
            loop[(lead + i) % loop.Length] += (float)signal[i];
        return new Signal(loop);
    }

    /// <summary>Makes a loop of steady noise: what lies past the end is cross-faded into the start.</summary>
    public static Signal CrossFaded(this Signal signal, double seconds)
    {
        var length = Signal.Count(seconds);
        return Signal.FromSamples(length, i =>
        {
            var (rising, falling) = Math.SinCos(Math.PI / 2 * Math.Min(1, (double)i / (signal.Length - length)));
            return signal[i] * rising + signal[i + length] * falling;
        });
    }
}
