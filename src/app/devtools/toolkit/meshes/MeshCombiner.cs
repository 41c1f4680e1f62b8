using Engine;

namespace HVKT.Model;

/// <summary>Merges the meshes of several objects into a new one in its own object's space.</summary>
public sealed class MeshCombiner : Component
{
    private const int MostSubMeshes = 4;

    // What an authoring tool would hand to the operations. They don't read these themselves.
    [FilledByScene]
    public List<SceneObject?> subMeshTransformList0 = [];
    [FilledByScene]
    public List<SceneObject?> subMeshTransformList1 = [];
    [FilledByScene]
    public List<SceneObject?> subMeshTransformList2 = [];
    [FilledByScene]
    public List<SceneObject?> subMeshTransformList3 = [];
    [FilledByScene]
    public List<SceneObject?> multiSubMeshTransformList = [];
    [FilledByScene]
    public string meshSavePath = "Assets/";

    /// <summary>One sub-mesh of everything, without normals. An empty list is logged and gives null.</summary>
    public Mesh? CombineMeshesWithSameUV(IReadOnlyList<SceneObject?>? transformList)
    {
        if (transformList is null or [])
        {
            Log.Error("Input transform list is null!");
            return null;
        }
        var pile = new MeshPile(Owner);
        List<int> triangles = [];
        foreach (var (source, mesh) in WithMeshes(transformList))
            triangles.AddRange(pile.Add(mesh, source).SelectMany(corners => corners));
        return pile.ToMesh([[.. triangles]]);
    }

    /// <summary>A sub-mesh for each list that is not empty, and as many equal UV sets.</summary>
    public Mesh CombineSubMeshes(
        IReadOnlyList<SceneObject?>? subMesh0, IReadOnlyList<SceneObject?>? subMesh1, IReadOnlyList<SceneObject?>? subMesh2,
        IReadOnlyList<SceneObject?>? subMesh3)
    {
        var pile = new MeshPile(Owner);
        List<int[]> sections = [];
        foreach (var slot in new[] { subMesh0, subMesh1, subMesh2, subMesh3 }.Select(CombineMeshesWithSameUV).OfType<Mesh>())
            sections.AddRange(pile.Add(slot, Owner));

        var result = pile.ToMesh(sections);
        Vector2[] UvSet(int set) => set < sections.Count ? [.. result.Uv0] : [];
        (result.Uv1, result.Uv2, result.Uv3) = (UvSet(1), UvSet(2), UvSet(3));
        return MeshEdits.Finish(result);
    }

    /// <summary>Keeps the sources' sub-meshes apart, and stops at the first source that would make more than four.</summary>
    public Mesh CombineMultiSubMeshes(IReadOnlyList<SceneObject?> multiSubMeshList)
    {
        var pile = new MeshPile(Owner);
        List<int[]> sections = [];
        foreach (var (source, mesh) in WithMeshes(multiSubMeshList))
        {
            Describe(mesh);
            if (sections.Count + mesh.Sections.Length > MostSubMeshes)
                break;
            sections.AddRange(pile.Add(mesh, source));
            if (sections.Count == MostSubMeshes)
                break;
        }

        var result = pile.ToMesh(sections);
        var corners = Enumerable.Range(0, MostSubMeshes).Select(index => sections.ElementAtOrDefault(index)?.Length ?? 0);
        Log.Info($"Vertices length = {result.VertexCount}");

        // The sub-meshes share one UV set and have none of their own.
        Log.Info("UVs length = 0, 0, 0, 0");
        Log.Info($"Triangles length = {string.Join(", ", corners)}");
        return MeshEdits.Finish(result);
    }

    private static IEnumerable<(SceneObject, Mesh)> WithMeshes(IEnumerable<SceneObject?> sources)
    {
        foreach (var source in sources)
        {
            if (source.Exists() && source.Get<MeshVisual>()?.Mesh.OrNull() is { } mesh)
                yield return (source, mesh);
        }
    }

    private static void Describe(Mesh mesh)
    {
        Log.Info(MeshInfoExtractor.GetMeshVerticesData(mesh));
        Log.Info(MeshInfoExtractor.GetMeshUVData(mesh));
        Log.Info(MeshInfoExtractor.GetTriangleData(mesh));
        Log.Info(MeshInfoExtractor.GetSubmeshData(mesh));
    }
}
