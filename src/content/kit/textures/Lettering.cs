/*
 * Loads the typeface once, falling back on SKTypeface.Default when the file yields none.
 */
using SkiaSharp;

namespace Korvath.Content;

/// <summary>The packaged font.</summary>
static class Lettering
{
    public static SKTypeface Typeface { get; } =
        SKTypeface.FromFile(Path.Combine(Engine.Device.Current.PackagedFolder, "fonts", "wqy-microhei.ttc")) ?? SKTypeface.Default;
}
