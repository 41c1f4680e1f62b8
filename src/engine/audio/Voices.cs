using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Keeps time for all voices and tells the speaker what to play.</summary>
public static class Voices
{
    private static readonly List<Voice> Started = [];
    private static readonly List<Shot> Shots = [];
    private static readonly List<Sounding> Heard = [];

    public static float MasterVolume { get; set; } = 1;

    /// <summary>What the speaker was last told to play.</summary>
    public static IReadOnlyList<Sounding> NowHeard => Heard;

    internal static ISpeaker? Speaker { get; set; }

    internal static void Add(Voice voice)
    {
        if (!Started.Contains(voice))
            Started.Add(voice);
    }

    internal static void AddShot(Shot shot) => Shots.Add(shot);

    /// <summary>A loop, since every voice that stops asks, and a lambda that held the voice would be garbage each time.</summary>
    internal static void RemoveShots(Voice voice)
    {
        for (var i = Shots.Count - 1; i >= 0; i--)
        {
            if (Shots[i].Voice == voice)
                Shots.RemoveAt(i);
        }
    }

    internal static void Advance()
    {
        Started.RemoveAll(static voice => !voice.Advance(Clock.UnscaledDelta));
        Shots.RemoveAll(static shot => (shot.Time += Clock.UnscaledDelta * shot.Voice.Pitch) >= shot.Clip.Length);
    }

    internal static void Sound(bool silent)
    {
        Heard.Clear();
        if (!silent)
            Gather();
        Speaker?.Play(CollectionsMarshal.AsSpan(Heard));
    }

    private static void Gather()
    {
        foreach (var voice in Started)
        {
            if (voice.Heard() is { } sounding)
                Heard.Add(sounding);
        }
        foreach (var shot in Shots)
        {
            var voice = shot.Voice;
            Heard.Add(new Sounding(shot.Id, shot.Clip, shot.Time, shot.Volume * voice.HeardVolume, voice.Pitch, voice.Pan, false));
        }
    }

    internal sealed record Shot(long Id, Voice Voice, AudioClip Clip, float Volume)
    {
        public double Time { get; set; }
    }
}
