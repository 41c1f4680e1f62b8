using Engine;

namespace Korvath.Desktop;

/// <summary>Where on its picture a draw can paint, from (0, 0) at the bottom left to (1, 1).</summary>
internal static class ScreenShare
{
    // Pixels whose centre a triangle's outline holds are painted, and clips are rounded to whole pixels: a few pixels more are taken.
    private const float MarginPixels = 2;

    /// <summary>What holds the corners of the item's box on a picture of this size, or null if one lies behind the eye.</summary>
    public static Rect? Of(in DrawItem item, in Matrix4x4 viewProjection, (int Width, int Height) size)
    {
        var (box, toClip) = (item.Mesh.Bounds, item.World * viewProjection);
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var seen = Vector4.Transform(new Vector4(box.Corner(i), 1), toClip);
            if (seen.W <= 0)
                return null;
            var share = (new Vector2(seen.X, seen.Y) / seen.W + Vector2.One) / 2;
            (low, high) = (Vector2.Min(low, share), Vector2.Max(high, share));
        }
        var margin = new Vector2(MarginPixels / size.Width, MarginPixels / size.Height);
        var whole = new Rect(0, 0, 1, 1);
        return whole.Intersect(Rect.Between(low - margin, high + margin));
    }

    /// <summary>The smallest rectangle that holds both; one with no area holds nothing.</summary>
    public static Rect Union(Rect one, Rect other) => one is not { Width: > 0, Height: > 0 }
        ? other
        : Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    public static bool Touch(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };
}
