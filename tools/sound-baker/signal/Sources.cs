namespace Korvath.SoundBaker;

/// <summary>The raw stuff of effects: tones, noise and patterns of events. Chance is seeded, so every bake is the same.</summary>
internal static class Sources
{
    /// <summary>A pitch that slides evenly, by ear, over a signal's progress.</summary>
    public static Func<double, double> Glide(double from, double to) => progress => from * Math.Pow(to / from, progress);

    /// <summary>A tone with overtones of the given strengths.</summary>
    public static Signal Tone(double seconds, Func<double, double> pitchAtProgress, params double[] overtones)
    {
        double phase = 0;
        return Signal.Of(seconds, time =>
        {
            var sample = Math.Sin(phase);
            for (var i = 0; i < overtones.Length; i++)
                sample += overtones[i] * Math.Sin((i + 2) * phase);
            phase += Math.Tau * pitchAtProgress(time / seconds) / Signal.Rate;
            return sample;
        }).Normalised();
    }

    /// <summary>Noise round a moving centre, with the harshest hiss taken off.</summary>
    public static Signal Noise(double seconds, Func<double, double> centreAtProgress, double sharpness = 1)
    {
        var chance = new Random(Signal.Count(seconds) + (int)centreAtProgress(0));
        return Signal.Of(seconds, _ => chance.NextDouble() * 2 - 1).BandPass(centreAtProgress, sharpness).LowPass(7000).Normalised();
    }

    /// <summary>A struck body: each mode is a multiple of the pitch, and the higher ones are weaker and die sooner.</summary>
    public static Signal Body(double seconds, double pitch, params double[] modes) =>
        Signal.Mix(modes.Select((mode, i) => Tone(seconds / (1 + 0.6 * i), _ => pitch * mode).Struck() * (1.0 / (1 + i)))).Normalised();

    /// <summary>Sounds at an even pace, each made from its number.</summary>
    public static Signal Repeat(int times, double every, Func<int, Signal> sound) =>
        Signal.Mix(Enumerable.Range(0, times).Select(i => sound(i).After(i * every)));

    /// <summary>Sounds at uneven times and strengths, each made at a pitch between the two given.</summary>
    public static Signal Scatter(int times, double seconds, double lowest, double highest, Func<double, Signal> sound)
    {
        var chance = new Random(times + (int)lowest);
        var every = seconds / times;
        Signal One(int _) => sound(Glide(lowest, highest)(chance.NextDouble())).After(every * chance.NextDouble());
        return Repeat(times, every, i => One(i) * (0.4 + 0.6 * chance.NextDouble())).Normalised();
    }
}
