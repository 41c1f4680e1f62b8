using System.Runtime.InteropServices;
using Engine;

namespace Tellimo;

/// <summary>A clip's samples as bytes: interleaved and little-endian.</summary>
public static class AudioClipExtension
{
    private const int WavHeaderLength = 44;

    /// <summary>The samples as 32-bit floats.</summary>
    public static byte[] GetData(this AudioClip clip) => MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray();

    /// <summary>Overwrites the clip from its start with 32-bit floats.</summary>
    public static void SetData(this AudioClip clip, byte[] bytes)
    {
        if (bytes.Length % sizeof(float) != 0)
            throw new ArgumentException("The bytes are no whole number of samples.", nameof(bytes));
        MemoryMarshal.Cast<byte, float>(bytes.AsSpan()).CopyTo(clip.Samples);
        clip.MarkChanged();
    }

    /// <summary>The samples as 16-bit PCM. Those beyond ±1 are clipped.</summary>
    public static byte[] GetData16(this AudioClip clip)
    {
        var pcm = Array.ConvertAll(clip.Samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray();
    }

    /// <summary>A whole WAV file of 16-bit PCM.</summary>
    public static byte[] EncodeToWAV(this AudioClip clip)
    {
        var samples = clip.GetData16();
        var blockSize = clip.Channels * sizeof(short);
        using var file = new MemoryStream();
        using var output = new BinaryWriter(file);
        output.Write("RIFF"u8);
        output.Write(WavHeaderLength - 8 + samples.Length);
        output.Write("WAVEfmt "u8);
        output.Write(16); // the length of the format chunk
        output.Write((short)1); // integer PCM
        output.Write((short)clip.Channels);
        output.Write(clip.SampleRate);
        output.Write(clip.SampleRate * blockSize);
        output.Write((short)blockSize);
        output.Write((short)16); // bits in a sample
        output.Write("data"u8);
        output.Write(samples.Length);
        output.Write(samples);
        return file.ToArray();
    }
}
