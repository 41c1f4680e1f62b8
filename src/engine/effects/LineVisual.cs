namespace Engine;

/// <summary>A line through given points: a thread, a wire, a beam.</summary>
public sealed class LineVisual : Ribbon
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world rather than in the object's own space.</summary>
    public bool InWorldSpace { get; set; } = true;

    protected override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) => InWorldSpace ? Points[index] : Owner.ToWorld(Points[index]);
}
