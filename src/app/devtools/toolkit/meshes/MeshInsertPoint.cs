using Engine;

namespace HVKT.Model;

/// <summary>Locates a point on a mesh that is seen along Z. For the other axes it finds nothing.</summary>
public sealed class MeshInsertPoint : Component
{
    /// <summary>Always null: the kit inserts no points.</summary>
    public static Mesh? InsertPointsOnVerticalPlaneUVMesh(Mesh? targetMesh, int segmentCount) => null;

    /// <summary>The first triangle that has the point strictly inside it.</summary>
    public static MeshTriangle? FindTriangle(DimensionAxis ignoredAxis, Vector3 targetLocalPosition, IEnumerable<MeshTriangle> triangleList)
    {
        var point = targetLocalPosition.XY();
        return ignoredAxis == DimensionAxis.z ? triangleList.FirstOrDefault(Holds) : null;

        bool Holds(MeshTriangle triangle)
        {
            var (s, t) = (triangle.GetSValue(point), triangle.GetTValue(point));
            return s > 0 && t > 0 && 1 - s - t > 0;
        }
    }

    /// <summary>The nearest vertex and the next nearest; 0 for one that there is not.</summary>
    public static void FindClosestVertices(
        DimensionAxis ignoredAxis, Vector3 targetLocalPosition, IEnumerable<Vector3> vertexList, out int index0, out int index1)
    {
        (index0, index1) = (0, 0);
        if (ignoredAxis != DimensionAxis.z)
            return;
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        foreach (var (index, vertex) in vertexList.Index())
        {
            var distance = Vector2.Distance(targetLocalPosition.XY(), vertex.XY());
            if (distance < nearest)
            {
                if (nearest < second)
                    (index1, second) = (index0, nearest);
                (index0, nearest) = (index, distance);
            }
            else if (distance < second)
            {
                (index1, second) = (index, distance);
            }
        }
    }
}
