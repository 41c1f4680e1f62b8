using Engine;

namespace Tellimo.Korvath;

/// <summary>Single fields of the part of its picture that an image shows.</summary>
public static class RawImageExtension
{
    public static void SetuvRectX(this UiImage image, float value) => image.UvArea = image.UvArea with { X = value };

    public static void SetuvRectY(this UiImage image, float value) => image.UvArea = image.UvArea with { Y = value };

    public static void SetuvRectWidth(this UiImage image, float value) => image.UvArea = image.UvArea with { Width = value };

    public static void SetuvRectHeight(this UiImage image, float value) => image.UvArea = image.UvArea with { Height = value };
}
