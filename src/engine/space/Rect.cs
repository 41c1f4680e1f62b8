namespace Engine;

/// <summary>An upright rectangle, given by its least corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    /// <summary>The rectangle that has these two opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b)
    {
        Vector2 min = Vector2.Min(a, b), size = Vector2.Abs(a - b);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public readonly bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>What both cover; it has no area when they lie apart.</summary>
    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
