using System.Diagnostics.CodeAnalysis;
using Engine;
using NVorbis;

namespace Korvath.Desktop;

/// <summary>Reads a clip frame by frame. Music is decoded as it plays, since whole tunes would fill tens of megabytes.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The decoder reads a byte array in memory and holds nothing to release.")]
internal sealed class ClipReader(AudioClip clip, double startTime)
{
    // In seconds.
    private const int LongestWholeClip = 6;
    private const int LongestPage = 3;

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
            Log.Warning($"The sound \"{clip.Name}\" cannot be played: {error.Message}");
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

        // The decoder cannot seek into a file's first or last page: it lands off by some frames. A start that close to either end
        // is reached by reading on from before it.
        var landing = Math.Min(frame, clip.Frames - LongestPage * clip.SampleRate);
        if (landing > LongestPage * clip.SampleRate)
            _decoder.SeekTo(landing);
        else
            landing = 0;
        for (var skipped = (int)(frame - landing) * clip.Channels; DecodeBlock(); skipped -= _end)
        {
            _position = skipped;
            if (_position < _end)
                return true;
        }
        return false;
    }

    private bool DecodeBlock()
    {
        (_position, _end) = (0, _decoder?.ReadSamples(_samples) ?? 0);
        return _end > 0;
    }
}
