using Engine;

namespace Korvath.Desktop;

/// <summary>One sound on its way through the mixer. Its loudness glides, so that starts, stops and changes don't click.</summary>
internal sealed class Track
{
    private const float GlidePerFrame = 1 / (0.008f * Mixer.SampleRate);

    // The device runs a little behind the engine, so a sound that the engine ends this close to its end is let finish.
    private const double Tail = 0.08;

    private readonly ClipReader _reader;
    private Sounding _sound;
    private Vector2 _gain;
    private Vector2 _before;
    private Vector2 _after;
    private double _between = 2;

    public Track(Sounding sound)
    {
        _sound = sound;

        // The engine tells of a sound one frame or so after it began. Such a start is played from the top at once, so that the
        // clip's own attack is kept instead of cut into. A start from the middle fades in, and so does a loop, which is cut from
        // a steady sound and has no attack of its own.
        var isFresh = sound.Time < Tail;
        _reader = new ClipReader(sound.Clip, isFresh ? 0 : sound.Time);
        _gain = isFresh && !sound.Loops ? WantedGain : Vector2.Zero;
    }

    public long Id => _sound.Id;

    public bool IsWanted { get; set; }

    public bool IsOver => !IsWanted && (_reader.HasEnded || _gain == Vector2.Zero);

    private Vector2 WantedGain => _sound.Volume * Vector2.Clamp(new Vector2(1 - _sound.Pan, 1 + _sound.Pan), Vector2.Zero, Vector2.One);

    private bool IsFinishing => !_sound.Loops && _sound.Pitch > 0 && _sound.Clip.Length - _sound.Time < Tail;

    public void Follow(Sounding sound) => (_sound, IsWanted) = (sound, true);

    public void AddTo(Span<float> output)
    {
        var goal = IsWanted || IsFinishing ? WantedGain : Vector2.Zero;
        var glide = new Vector2(GlidePerFrame);
        var step = (double)Math.Max(_sound.Pitch, 0) * _sound.Clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < output.Length; i += 2, _between += step)
        {
            for (; _between >= 1; _between--)
                (_before, _after) = (_after, _reader.Next(_sound.Loops));
            _gain = Vector2.Clamp(goal, _gain - glide, _gain + glide);
            var frame = Vector2.Lerp(_before, _after, (float)_between) * _gain;
            output[i] += frame.X;
            output[i + 1] += frame.Y;
        }
    }
}
