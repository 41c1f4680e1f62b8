using NVorbis;

namespace Engine;

/// <summary>A recording. One from an Ogg file stays compressed until its samples are asked for.</summary>
public sealed class AudioClip : Asset
{
    private readonly Func<float[]> _decode;
    private Lazy<float[]> _samples;

    /// <param name="samples">Interleaved by channel, from -1 to 1.</param>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
        : this(name, samples.Length / Math.Max(channels, 1), channels, sampleRate, () => samples)
    {
    }

    private AudioClip(string name, int frames, int channels, int sampleRate, Func<float[]> decode)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, Frames, Channels, SampleRate, _decode) = (name, frames, channels, sampleRate, decode);
        _samples = new Lazy<float[]>(decode);
    }

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The Ogg Vorbis file, if the clip came from one, so that a speaker can stream a long clip.</summary>
    public byte[]? OggFile { get; private set; }

    /// <summary>All samples, interleaved by channel. Any thread may ask.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>Lets go of the samples of a clip that is as its file has it. They are decoded again when next asked for.</summary>
    /// <remarks>Whoever is playing them keeps them.</remarks>
    public void ForgetSamples()
    {
        if (OggFile is not null && _samples.IsValueCreated)
            _samples = new Lazy<float[]>(_decode);
    }

    /// <summary>Changed samples no longer match the file, so they are played in its place.</summary>
    public override void MarkChanged()
    {
        base.MarkChanged();
        OggFile = null;
    }

    /// <exception cref="InvalidDataException">The bytes are not Ogg Vorbis.</exception>
    public static AudioClip FromOgg(string name, byte[] file)
    {
        if (OggHeaders.TryRead(file, out var frames, out var channels, out var rate))
            return new AudioClip(name, frames, channels, rate, () => Decode(file, frames * channels)) { OggFile = file };
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            (frames, channels) = ((int)reader.TotalSamples, reader.Channels);
            return new AudioClip(name, frames, channels, reader.SampleRate, () => Decode(file, frames * channels)) { OggFile = file };
        }
        catch (Exception error) when (error is ArgumentException or EndOfStreamException or InvalidOperationException)
        {
            throw new InvalidDataException($"\"{name}\" is not an Ogg Vorbis file.", error);
        }
    }

    private static float[] Decode(byte[] file, int count)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var samples = new float[count];
        for (int done = 0, read = 1; done < count && read > 0; done += read)
            read = reader.ReadSamples(samples, done, count - done);
        return samples;
    }
}
