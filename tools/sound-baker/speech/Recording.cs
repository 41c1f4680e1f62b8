using System.Collections.Concurrent;

namespace Korvath.SoundBaker;

/// <summary>A recorded syllable, cut into its breathy opening and the single pulses of its voice so that it can be said anew.</summary>
internal sealed class Recording
{
    private const string Folder = "/usr/share/gcin-voice/ogg";

    // The folders hold two speakers. Only this one's licence lets us ship the result.
    private const string SpeakersFile = "5.ogg";

    private const int ShortestPeriod = Signal.Rate / 470, LongestPeriod = Signal.Rate / 170, FewestPulses = 8;

    // No take of hou has a steady pitch (the speaker adds the breath to ou), and me ends before its vowel (men ends before its n).
    private static readonly Dictionary<string, string> StandIns = new() { ["hou"] = "ou", ["me"] = "men" };

    private static readonly string[] ToneSuffixes = ["", "2", "3", "4", "1"];
    private static readonly ConcurrentDictionary<(string, int), Recording> Known = new();

    private readonly Signal _sound;
    private readonly List<(int Centre, int Period)> _pulses;

    private Recording(Signal sound, bool hummed)
    {
        _sound = sound;

        // A hum turns into its vowel abruptly, yet is voiced all through.
        _pulses = FindPulses(sound.LowPass(500), leastLikeness: hummed ? -1 : 0.45);
    }

    /// <summary>The hiss or burst before the voice sets in; it may be empty.</summary>
    public Signal Opening => _sound.Slice(0, _pulses[0].Centre).HighPass(500);

    public static Recording Of(string sound, int tone) => Known.GetOrAdd((sound, tone), _ => Load(sound, tone));

    /// <summary>Lays the pulses out again at another pitch and pace, which leaves the vowel as it was.</summary>
    public Signal Voice(double seconds, Func<double, double> pitchAtProgress, Func<double, double> placeAtProgress)
    {
        var voice = new float[Signal.Count(seconds)];
        for (double at = 0; at < voice.Length; at += Signal.Rate / pitchAtProgress(at / voice.Length))
        {
            var place = double.Lerp(_pulses[0].Centre, _pulses[^1].Centre, placeAtProgress(at / voice.Length));
            var (centre, period) = _pulses.MinBy(pulse => Math.Abs(pulse.Centre - place));
            var start = (int)at;
            for (var i = Math.Max(-period, -start); i < period && start + i < voice.Length; i++)
            {
                var sample = double.Lerp(_sound[centre + i], _sound[centre + i - 1], at - start);
                voice[start + i] += (float)(sample * (0.5 + 0.5 * Math.Cos(Math.PI * i / period)));
            }
        }

        return new Signal(voice);
    }

    private static Recording Load(string sound, int tone)
    {
        if (StandIns.TryGetValue(sound, out var standIn))
            return Of(standIn, tone);

        // Nobody recorded lü: it takes the start of li and the whole of yu.
        if (sound == "lv")
        {
            var hum = Of("li", tone)._sound.Slice(0, Signal.Count(0.08)).Faded(0, 0.03);
            return new Recording(hum + Of("yu", tone)._sound.Faded(0.03, 0).After(0.05), hummed: true);
        }

        // The pitch is replaced, so another tone will do where one is missing or unclear. Third tones come last: they end in a jump.
        int[] tones = tone == 3 ? [4, 2, 1, 3] : [tone, 4, 1, 2, 3];
        return tones.Select(candidate => Path.Combine(Folder, Pinyin.ToZhuyin(sound) + ToneSuffixes[candidate - 1], SpeakersFile))
            .Where(File.Exists)
            .Select(file => new Recording(Programs.Decode(file).HighPass(110).Trimmed(0.006).Normalised(), "mnl".Contains(sound[0])))
            .FirstOrDefault(recording => recording._pulses.Count >= FewestPulses)
            ?? throw new FileNotFoundException($"{Folder} has no clear recording of {sound}.");
    }

    // Starts at the strongest pulse and steps both ways for as long as each cycle resembles the last.
    private static List<(int Centre, int Period)> FindPulses(Signal sound, double leastLikeness)
    {
        var inner = Enumerable.Range(sound.Length / 2, sound.Length / 2 - 3 * LongestPeriod);
        var strongest = inner.MaxBy(i => sound[i]);
        var periods = Enumerable.Range(ShortestPeriod, LongestPeriod - ShortestPeriod).ToArray();

        // Two cycles match as well as one, so shorter periods are favoured.
        var period = periods.MaxBy(lag => Likeness(sound, strongest, strongest + lag, LongestPeriod) - 0.15 * lag / LongestPeriod);
        var earlier = Walk(sound, strongest, period, -1, leastLikeness).Reverse();
        return [.. earlier, (strongest, period), .. Walk(sound, strongest, period, 1, leastLikeness)];
    }

    private static IEnumerable<(int Centre, int Period)> Walk(Signal sound, int centre, int period, int direction, double leastLikeness)
    {
        var floor = 0.04 * sound.Peak;
        while (true)
        {
            var near = Enumerable.Range(period * 7 / 8, period / 4).Where(lag => lag is >= ShortestPeriod and <= LongestPeriod);
            period = near.MaxBy(lag => Likeness(sound, centre, centre + direction * lag, period));
            var next = centre + direction * period;
            var faint = sound.Slice(next - period / 2, next + period / 2).Peak < floor;
            if (faint || next < 0 || next + period >= sound.Length || Likeness(sound, centre, next, period) < leastLikeness)
                yield break;

            centre = next;
            yield return (centre, period);
        }
    }

    private static double Likeness(Signal sound, int a, int b, int reach)
    {
        double both = 0, first = 0, second = 0;
        for (var i = -reach; i < reach; i++)
        {
            both += sound[a + i] * sound[b + i];
            first += sound[a + i] * sound[a + i];
            second += sound[b + i] * sound[b + i];
        }

        return both / Math.Sqrt(first * second + 1e-12);
    }
}
