namespace Engine;

/// <summary>A round patch of a plane, such as a part of the screen in pixels.</summary>
public readonly record struct Circle(Vector2 Centre, float Radius)
{
    /// <summary>Whether the point lies within the circle or on its edge.</summary>
    public bool Contains(Vector2 point) => Vector2.DistanceSquared(point, Centre) <= Radius * Radius;
}
