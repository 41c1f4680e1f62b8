using Engine;
using NVorbis;

namespace Korvath.Desktop;

/// <summary>Reads a clip one stereo frame after another. Music is decoded as it plays, since whole tunes would fill tens of megabytes.</summary>
internal sealed class ClipReader(AudioClip clip, double startTime)
{
    private const float LongestWholeClip = 6;
    private const int FramesPerBlock = 2048;

    private readonly byte[]? _file = clip.Length > LongestWholeClip ? clip.OggFile : null;
    private long? _startFrame = Math.Clamp((long)(startTime * clip.SampleRate), 0, clip.Frames);
    private VorbisReader? _decoder;
    private float[] _samples = [];
    private int _position;
    private int _end;

    public bool HasEnded { get; private set; }

    /// <summary>The next frame, or silence after the end.</summary>
    public Vector2 Next(bool loops)
    {
        if (_position >= _end && !HasEnded)
            HasEnded = !TryRefill(loops);
        if (HasEnded)
            return Vector2.Zero;
        var frame = new Vector2(_samples[_position], _samples[_position + Math.Min(1, clip.Channels - 1)]);
        _position += clip.Channels;
        return frame;
    }

    private bool TryRefill(bool loops)
    {
        try
        {
            return (_startFrame is { } frame ? StartAt(frame) : DecodeBlock()) || (loops && StartAt(0));
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // A damaged file must not take the device's thread, and with it the game, down.
            Console.Error.WriteLine($"The sound \"{clip.Name}\" cannot be played: {error.Message}");
            return false;
        }
    }

    private bool StartAt(long frame)
    {
        _startFrame = null;
        if (_file is null)
        {
            (_samples, _position, _end) = (clip.Samples, (int)frame * clip.Channels, clip.Frames * clip.Channels);
            return _position < _end;
        }
        _decoder = new VorbisReader(new MemoryStream(_file));
        _samples = new float[FramesPerBlock * clip.Channels];
        if (frame > 0 && frame < clip.Frames)
            _decoder.SeekTo(frame);
        return frame < clip.Frames && DecodeBlock();
    }

    private bool DecodeBlock()
    {
        (_position, _end) = (0, _decoder?.ReadSamples(_samples) ?? 0);
        return _end > 0;
    }
}
