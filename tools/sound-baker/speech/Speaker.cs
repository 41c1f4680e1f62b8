namespace Korvath.SoundBaker;

/// <summary>Joins recorded syllables into a line, giving each the pitch and length that it would have in a sentence.</summary>
internal static class Speaker
{
    private const double Blend = 0.02, FaintestOpening = 0.3;

    /// <param name="pace">Above 1, syllables and pauses are shorter, at the same pitch.</param>
    public static Clip Say(string line, bool asCustomer = false, double pace = 1)
    {
        var syllables = Syllable.Read(line);
        var sounds = new List<Signal>();
        var now = 0.03;
        var sincePause = 0;
        Syllable? previous = null;
        foreach (var syllable in syllables)
        {
            if (previous is not null)
                now += syllable.StartsWithStop ? 0.02 : syllable.StartsVoiced ? -Blend : -Blend / 2;

            // The voice sinks a little through each clause.
            var sound = Pronounce(syllable, previous, semitones: 0.6 - Math.Min(2.4, 0.25 * sincePause), pace);
            sounds.Add(sound.After(now));
            now += sound.Seconds + (syllable.EndsClause ? 0.26 : syllable.EndsPhrase ? 0.08 : 0) / pace;
            sincePause = syllable.EndsClause ? 0 : sincePause + 1;
            previous = syllable.EndsPhrase ? null : syllable;
        }

        var speech = Signal.Mix(sounds).HighPass(120).InRoom().Trimmed().Faded(0.003, 0.03);
        return Clip.Speech(asCustomer ? speech.SpedUp(1.1) : speech);
    }

    private static Signal Pronounce(Syllable syllable, Syllable? previous, double semitones, double pace)
    {
        var contour = Contour(syllable, previous);
        var opening = Opening(syllable);
        var seconds = Seconds(syllable) / pace - 0.6 * opening.Seconds;
        var voice = Voice(syllable, seconds, p => Pitch(contour, p) * Math.Pow(2, semitones / 12));
        voice = voice.Faded(syllable.StartsVoiced ? Blend : 0.004, syllable.EndsPhrase ? 0.3 * voice.Seconds : 1.5 * Blend);

        // F, h and the puffs of p, t and k were recorded too faintly to be heard over music.
        if (opening.Peak > 0)
            opening *= Math.Max(1, FaintestOpening * voice.Loudness / opening.Peak);

        var stress = syllable.Tone switch { Syllable.Neutral => 0.65, 3 => 0.8, _ => 1 };
        return (opening + voice.After(Math.Max(0, opening.Seconds - 0.004))) * (stress / voice.Loudness);
    }

    private static Signal Opening(Syllable syllable)
    {
        var recorded = Shortened(Recording.Of(syllable.Sound, syllable.Tone).Opening, syllable.OpeningSeconds);
        var lacksBreath = "hptk".Contains(syllable.Sound[0]) && recorded.Seconds < 0.03;
        return lacksBreath ? Foley.Whoosh(0.07, 1300, 900) * 0.01 : recorded;
    }

    private static Signal Voice(Syllable syllable, double seconds, Func<double, double> pitch)
    {
        // The recordings linger on the way into the vowel, so their start is hurried through.
        var hurry = syllable.StartsWithHum || syllable.Vowel != syllable.Sound ? 0.6 : 0.85;
        var own = syllable.Ending is null ? 1 : 0.7;
        var vowel = Recording.Of(syllable.Vowel, syllable.Tone).Voice(seconds, pitch, p => Math.Pow(Math.Min(1, p / own), hurry) * 0.93);
        if (syllable.Ending is null)
            return vowel;

        static double Closed(double progress) => Math.Clamp((progress - 0.55) / 0.27, 0, 1);

        var ending = Recording.Of(syllable.Ending, 2).Voice(seconds, pitch, p => 0.15 + 0.2 * p);
        return vowel.Shaped(p => 1 - Closed(p)) + ending.Shaped(Closed) * (0.7 * vowel.Loudness / ending.Loudness);
    }

    // Takes out the middle, which keeps both the burst and the way into the vowel.
    private static Signal Shortened(Signal opening, double seconds)
    {
        if (opening.Seconds <= seconds)
            return opening.Faded(0.002, 0.004);

        var part = Signal.Count(0.6 * seconds);
        var head = opening.Slice(0, part).Faded(0.002, 0.2 * seconds);
        return head + opening.Slice(opening.Length - part, opening.Length).Faded(0.2 * seconds, 0.004).After(0.4 * seconds);
    }

    private static double Seconds(Syllable syllable) => syllable switch
    {
        { Tone: Syllable.Neutral } => syllable.EndsClause ? 0.25 : 0.17,
        { EndsClause: true } => syllable.Tone == 3 ? 0.42 : 0.36,
        { EndsPhrase: true } => 0.3,
        { EndsWord: true } => 0.26,
        _ => 0.24,
    };

    // On the usual scale for tones, where 1 is the bottom of the voice and 5 the top.
    private static double[] Contour(Syllable syllable, Syllable? previous) => syllable.Tone switch
    {
        1 => [4.7, 4.9, 4.9, 4.8],
        2 => [3, 2.8, 3.6, 4.8],
        3 => syllable.EndsClause ? [2.3, 1.1, 1.3, 3.2] : [2.5, 1.6, 1.2, 1.3],
        4 => syllable.EndsPhrase ? [5, 4.5, 2.6, 1.3] : [5, 4.6, 3.4, 2.4],
        _ when syllable.Asks => [3.2, 3.5, 4.2],
        _ => previous?.Tone switch { 1 or 2 => [4, 3, 2.4], 3 => [2.6, 3.5, 3.7], _ => [2.5, 2, 1.7] },
    };

    private static double Pitch(double[] contour, double progress)
    {
        var place = progress * (contour.Length - 1);
        var level = double.Lerp(contour[(int)place], contour[(int)place + 1], place % 1);
        return Sources.Glide(210, 395)((level - 1) / 4);
    }
}
