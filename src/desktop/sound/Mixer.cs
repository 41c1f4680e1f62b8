using Engine;

namespace Korvath.Desktop;

/// <summary>Mixes the engine's sounds into stereo. The game's thread calls <see cref="Play"/>, the device's <see cref="Mix"/>.</summary>
public sealed class Mixer : ISpeaker
{
    public const int SampleRate = 44100;

    // Below this level the sum passes unchanged; above it, it is bent so that it never clips.
    private const float Knee = 0.8f;

    private readonly Lock _handOver = new();
    private readonly List<Sounding> _latest = [];
    private readonly List<Sounding> _wanted = [];
    private readonly List<Track> _tracks = [];

    public void Play(ReadOnlySpan<Sounding> sounds)
    {
        lock (_handOver)
        {
            _latest.Clear();
            _latest.AddRange(sounds);
        }
    }

    /// <summary>Fills the next stretch of output, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        FollowEngine();
        output.Clear();
        foreach (var track in _tracks)
            track.AddTo(output);
        _tracks.RemoveAll(static track => track.IsOver);
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    private void FollowEngine()
    {
        // Only the copy is locked, so that the game never waits for a clip to be decoded.
        lock (_handOver)
        {
            _wanted.Clear();
            _wanted.AddRange(_latest);
        }
        foreach (var track in _tracks)
            track.IsWanted = false;
        foreach (var sound in _wanted)
            TrackOf(sound).Follow(sound);
    }

    private Track TrackOf(Sounding sound)
    {
        foreach (var track in _tracks)
        {
            if (track.Id == sound.Id)
                return track;
        }
        _tracks.Add(new Track(sound));
        return _tracks[^1];
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
