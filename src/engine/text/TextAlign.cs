namespace Engine;

/// <summary>Where a text sits in its rectangle.</summary>
public enum TextAlign { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

internal static class TextAligns
{
    /// <summary>The place as a share of the rectangle, from (0, 0) at its bottom left to (1, 1).</summary>
    public static Vector2 Share(this TextAlign align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
