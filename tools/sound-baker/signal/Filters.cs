/*
 * Filters signals by frequency and adds room echo. The three passes share one private filter that
 * works out low, band and high together and returns the one picked. Its frequency is asked for
 * anew at each sample, by progress through the signal, and must stay below half of Signal.Rate,
 * where the tangent runs away.
 */
namespace Korvath.SoundBaker;

/// <summary>Changes the colour of a signal. Frequencies are in hertz.</summary>
internal static class Filters
{
    /// <summary>
    /// About 1/√2, the sharpest setting that gives no bump near the cutoff; the gain there is
    /// 0.707.
    /// </summary>
    private const double Flat = 0.707;

    /// <summary>
    /// In seconds. The unequal delays keep the four trains of echoes from falling together.
    /// </summary>
    private static readonly double[] WallEchoes = [0.0231, 0.0293, 0.0371, 0.0437];

    public static Signal LowPass(this Signal signal, double cutoff) => Filter(signal, _ => cutoff, Flat, bands => bands.Low);

    public static Signal HighPass(this Signal signal, double cutoff) => Filter(signal, _ => cutoff, Flat, bands => bands.High);

    /// <summary>
    /// The gain at the centre equals the sharpness, so a sharper band is also louder there until
    /// the caller levels it.
    /// </summary>
    public static Signal BandPass(this Signal signal, Func<double, double> centreAtProgress, double sharpness) =>
        Filter(signal, centreAtProgress, sharpness, bands => bands.Band);

    /// <summary>Adds the faint, short ring of a small workshop.</summary>
    public static Signal InRoom(this Signal signal) =>
        signal + Signal.Mix(WallEchoes.Select(delay => Echoes(signal, delay))).LowPass(3500) * 0.05;

    /// <summary>
    /// Gives the echoes without the direct sound, which InRoom adds. Each pass feeds back at -0.55,
    /// so an impulse returns as 1, -0.55, 0.3025 and so on.
    /// </summary>
    private static Signal Echoes(Signal signal, double seconds)
    {
        var delay = Signal.Count(seconds);
        // Ten extra delays leave room for the tail; the tenth echo is down to 0.55^9, about 0.005.
        var echoes = new float[signal.Length + 10 * delay];
        for (var i = delay; i < echoes.Length; i++)
            echoes[i] = (float)(signal[i - delay] - 0.55 * echoes[i - delay]);
        return new Signal(echoes);
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private static Signal Filter(
        Signal signal, Func<double, double> frequency, double sharpness, Func<(double Low, double Band, double High), double> pick)
    {
        // These carry over from sample to sample, which works only because FromSamples asks once
        // for each index, in order.
        double bandState = 0, lowState = 0;
        return Signal.FromSamples(signal.Length, i =>
        {
            // The tangent makes the digital filter's frequency land where asked: at a quarter of
            // the rate, 11025 Hz, g is 1.
            var g = Math.Tan(Math.PI * frequency((double)i / signal.Length) / Signal.Rate);
            // Band and low depend on each other within the same sample; the division solves for
            // both at once instead of using a stale value.
            var band = (bandState + g * (signal[i] - lowState)) / (1 + g * (g + 1 / sharpness));
            var low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return pick((low, band, signal[i] - band / sharpness - low));
        });
    }
}
