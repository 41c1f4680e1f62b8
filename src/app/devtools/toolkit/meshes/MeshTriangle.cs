using Engine;

namespace HVKT.Model;

/// <summary>A triangle of a mesh, seen along Z.</summary>
public sealed class MeshTriangle(int index0, int index1, int index2, Vector3 point0, Vector3 point1, Vector3 point2)
{
    public int i0 = index0;
    public int i1 = index1;
    public int i2 = index2;
    public Vector3 p0 = point0;
    public Vector3 p1 = point1;
    public Vector3 p2 = point2;

    /// <summary>Positive when the corners run counter-clockwise.</summary>
    public float GetArea() => Area(p0.XY(), p1.XY(), p2.XY());

    /// <summary>The weight of <see cref="p1"/> in a point.</summary>
    public float GetSValue(Vector2 p) => Area(p0.XY(), p, p2.XY()) / GetArea();

    /// <summary>The weight of <see cref="p2"/> in a point.</summary>
    public float GetTValue(Vector2 p) => Area(p0.XY(), p1.XY(), p) / GetArea();

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
}
