using Engine;

namespace Tellimo.Vomo;

/// <summary>Resamples a texture on the graphics device.</summary>
public static class ImageResizeHD
{
    /// <summary>A new, readable texture of that size, as transparent as the source.</summary>
    public static Texture Process(Texture tex, int width, int height)
    {
        var target = new RenderTexture(width, height);
        try
        {
            target.Cover(tex);
            return target.Copy();
        }
        finally
        {
            target.Release();
        }
    }
}
