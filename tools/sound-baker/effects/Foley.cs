using static Korvath.SoundBaker.Sources;

namespace Korvath.SoundBaker;

/// <summary>The noises that things in a workshop make. Each peaks at about 1; pitches are in hertz.</summary>
internal static class Foley
{
    /// <summary>Wood on wood.</summary>
    public static Signal Knock(double pitch) => Body(0.16, pitch, 1, 2.31, 3.9) + Noise(0.02, _ => pitch * 3).Struck() * 0.3;

    /// <summary>A plastic switch or a pawl.</summary>
    public static Signal Click(double pitch) => Body(0.06, pitch, 1, 1.62, 0.41) * 0.7 + Noise(0.015, _ => pitch * 1.8).Struck() * 0.5;

    /// <summary>A small piece of metal.</summary>
    public static Signal Clink(double pitch) => Body(0.4, pitch, 1, 2.76, 1.48, 4.1);

    /// <summary>Something soft or heavy landing.</summary>
    public static Signal Thud(double pitch) => Tone(0.2, Glide(pitch * 1.4, pitch * 0.6), 0.4, 0.15).Struck() + Puff(0.08, pitch * 3) * 0.3;

    public static Signal Puff(double seconds, double pitch) => Noise(seconds, Glide(pitch, pitch * 0.6)).Struck();

    /// <summary>A bubble, or a drop of water.</summary>
    public static Signal Pop(double pitch) => Tone(0.11, Glide(pitch, pitch * 3.2), 0.1).Struck();

    public static Signal Beep(double seconds, double pitch) => Tone(seconds, _ => pitch, 0.1, 0.12).Faded(0.006, seconds * 0.6);

    public static Signal Whoosh(double seconds, double from, double to) => Noise(seconds, Glide(from, to), 2.2).Swelled();

    /// <summary>A slide whistle.</summary>
    public static Signal Whistle(double seconds, double from, double to) =>
        Tone(seconds, p => Glide(from, to)(p) * (1 + 0.012 * Math.Sin(50 * p * seconds)), 0.08, 0.05).Swelled();

    /// <summary>A spring let go.</summary>
    public static Signal Boing(double pitch) =>
        Tone(0.7, p => pitch * (1 + 0.8 * p + 0.25 * Math.Exp(-3 * p) * Math.Sin(65 * p)), 0.5, 0.3, 0.1).Struck();

    public static Signal Rustle(double seconds, double pitch) =>
        Scatter((int)(seconds * 90), seconds, pitch * 0.6, pitch * 1.6, grain => Puff(0.05, grain)).Swelled();

    public static Signal Sparkle(double seconds) =>
        Scatter((int)(seconds * 20), seconds, 2400, 5200, pitch => Body(0.3, pitch, 1, 2)).Shaped(p => 1 - 0.8 * p);

    /// <summary>A small electric motor that runs up, slides in pitch and stops.</summary>
    public static Signal Motor(double seconds, double from, double to) =>
        (Tone(seconds, Glide(from, to), 0.9, 0.6, 0.5, 0.25, 0.2, 0.1) + Noise(seconds, Glide(from * 7, to * 7), 3) * 0.35)
        .Pulsed((int)(seconds * 28), 0.3).Faded(0.08, 0.12).Normalised();

    /// <summary>A run of clicks that slides in pitch.</summary>
    public static Signal Ratchet(int teeth, double every, double from, double to) =>
        Repeat(teeth, every, i => Click(Glide(from, to)((double)i / teeth)) * (i % 2 == 0 ? 1 : 0.7)).Normalised();

    /// <summary>A zip, whose teeth pass faster or slower as it goes.</summary>
    public static Signal Zip(double seconds, double fromRate, double toRate)
    {
        double teeth = 0;
        var rasp = Noise(seconds, Glide(fromRate * 22, toRate * 22), 1.6).Shaped(p =>
        {
            teeth += Glide(fromRate, toRate)(p) / Signal.Rate;
            return Math.Exp(-7 * (teeth % 1));
        });
        return rasp.Faded(0.04, 0.06).Normalised();
    }

    /// <summary>A hinge.</summary>
    public static Signal Creak(double seconds, double from, double to) =>
        Tone(seconds, Glide(from, to), 0.8, 0.9, 0.5, 0.4, 0.2).Pulsed((int)(seconds * 45), 0.8).Swelled();

    /// <summary>Steady rushing air or water, as a loop.</summary>
    public static Signal Rush(double seconds, double pitch, double sharpness) =>
        Noise(seconds + 0.3, _ => pitch, sharpness).CrossFaded(seconds);

    /// <summary>A steady machine's hum. It loops if it lasts a whole number of cycles.</summary>
    public static Signal Hum(double seconds, double pitch) => Tone(seconds, _ => pitch, 0.7, 0.35, 0.2, 0.1);

    /// <summary>A pitch that swings a whole number of times. It loops on the same terms as a hum.</summary>
    public static Signal Warble(double seconds, double pitch, double swing, int times) =>
        Tone(seconds, p => pitch - swing * Math.Cos(Math.Tau * times * p), 0.2, 0.08);
}
