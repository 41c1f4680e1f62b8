using Engine;
using Framework = Tellimo.AudioClipExtension;

namespace Tellimo.Korvath;

/// <summary>A clip's interleaved samples as the bytes of 32-bit floats.</summary>
public static class AudioClipExtension
{
    public static byte[] GetData(this AudioClip self) => Framework.GetData(self);

    /// <inheritdoc cref="Framework.SetData"/>
    public static void SetData(this AudioClip self, byte[] bytes) => Framework.SetData(self, bytes);
}
