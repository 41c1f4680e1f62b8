namespace Engine;

/// <summary>
/// Triangles whose fronts wind clockwise on screen. Every per-vertex array but <see cref="Positions"/> may be empty.
/// Call <see cref="MarkChanged"/> after changing a mesh that has been used.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds _bounds;
    private volatile bool _isMeasured;

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Color[] Colors { get; set; } = [];
    public Vector2[] Uv0 { get; set; } = [];
    public Vector2[] Uv1 { get; set; } = [];

    /// <summary>This set and the next are for tools: shaders and rays see only the first two.</summary>
    public Vector2[] Uv2 { get; set; } = [];

    public Vector2[] Uv3 { get; set; } = [];

    /// <summary>One list of triangle corners for each material.</summary>
    public int[][] Sections { get; set; } = [];

    public BlendShape[] BlendShapes { get; set; } = [];
    public BoneWeights[] Weights { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to that bone's space at rest.</summary>
    public Matrix4x4[] RestPoses { get; set; } = [];

    /// <summary>Lets a mesh that is refilled every frame keep oversized arrays: only this many vertices and corners count.</summary>
    public (int Vertices, int Corners)? Filled { get; set; }

    /// <summary>The corners of all sections; setting them leaves one section.</summary>
    public int[] Triangles
    {
        get => Sections is [var only] ? only : [.. Sections.SelectMany(section => section)];
        set => Sections = [value];
    }

    public int VertexCount => Filled?.Vertices ?? Positions.Length;

    public Bounds Bounds
    {
        get
        {
            // In this order, since a template on another thread may share the mesh.
            if (!_isMeasured)
                (_bounds, _isMeasured) = (Bounds.Around(Positions.AsSpan(0, VertexCount)), true);
            return _bounds;
        }
    }

    /// <summary>A unit square from (0, 0) to (1, 1) that faces -Z.</summary>
    public static Mesh Square { get; } = new()
    {
        Name = "square",
        Positions = [new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uv0 = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    public ReadOnlySpan<int> CornersOf(int section) => Sections[section].AsSpan(0, Filled?.Corners ?? Sections[section].Length);

    public override void MarkChanged()
    {
        base.MarkChanged();
        _isMeasured = false;
    }

    /// <summary>Gives each vertex the mean direction of the faces that meet there.</summary>
    public void ComputeNormals()
    {
        var normals = new Vector3[Positions.Length];
        var corners = Triangles;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        Normals = Array.ConvertAll(normals, normal => normal.Normalized());
        MarkChanged();
    }
}

/// <summary>How far each vertex moves, and its normal bends, at weight 100. The normal offsets may be empty.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[] NormalOffsets);

/// <summary>Up to four bones that move a vertex, with shares that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares);
