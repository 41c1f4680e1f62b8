using Engine;
using HVKT.Extensions;

namespace HVKT.Model;

/// <summary>The mesh kit's extension methods.</summary>
public static class Extensions
{
    /// <summary>Writes the vertices, triangles and first UV set to the log as one entry.</summary>
    public static void PrintMeshData(this Mesh mesh) => Log.Info(string.Join('\n',
    [
        "Vertices data: ",
        .. mesh.Positions.Select(vertex => " " + vertex.ToPreciseString()),
        "Triangle data: ",
        .. mesh.Triangles.Chunk(3).Select(corners => string.Join(", ", corners)),
        "UV data: ",
        .. mesh.Uv0.Select(uv => " " + uv.ToShortString()),
    ]));
}
