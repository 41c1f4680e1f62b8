using System.Runtime.InteropServices;
using Engine;

namespace Tellimo.Korvath;

/// <summary>A clip's interleaved samples as the bytes of 32-bit floats.</summary>
public static class AudioClipExtension
{
    public static byte[] GetData(this AudioClip clip) => MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray();

    /// <summary>Overwrites the clip from its start. What does not fit is left out.</summary>
    public static void SetData(this AudioClip clip, byte[] bytes)
    {
        var samples = MemoryMarshal.Cast<byte, float>(bytes);
        samples[..Math.Min(samples.Length, clip.Samples.Length)].CopyTo(clip.Samples);
        clip.MarkChanged();
    }
}
