namespace Korvath.SoundBaker;

/// <summary>One channel of sound. Every operation gives a new signal; adding two mixes them.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public int Length => samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => samples.DefaultIfEmpty().Max(Math.Abs);

    /// <summary>The root mean square of the loudest tenth of a second, which is near what the ear calls loudness.</summary>
    public double Loudness
    {
        get
        {
            var window = Count(0.1);
            double energy = 0, most = 0;
            for (var i = 0; i < Length; i++)
            {
                energy += this[i] * this[i] - this[i - window] * this[i - window];
                most = Math.Max(most, energy);
            }

            return Math.Sqrt(most / window);
        }
    }

    /// <summary>A sample; before the start and after the end there is silence.</summary>
    public double this[int index] => (uint)index < (uint)samples.Length ? samples[index] : 0;

    public static Signal operator +(Signal a, Signal b) => FromSamples(Math.Max(a.Length, b.Length), i => a[i] + b[i]);

    public static Signal operator *(Signal signal, double gain) => FromSamples(signal.Length, i => signal[i] * gain);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Asks for each sample once and in order, so the source may keep state.</summary>
    public static Signal FromSamples(int count, Func<int, double> sample)
    {
        var samples = new float[count];
        for (var i = 0; i < count; i++)
            samples[i] = (float)sample(i);
        return new Signal(samples);
    }

    public static Signal Of(double seconds, Func<double, double> atTime) => FromSamples(Count(seconds), i => atTime((double)i / Rate));

    public static Signal Mix(IEnumerable<Signal> signals) => signals.Aggregate((mix, next) => mix + next);
}
