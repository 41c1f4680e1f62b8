using System.Runtime.InteropServices;
using Uvs = Engine.VertexStream<System.Numerics.Vector2, Engine.VertexPacking.HalfUv>;

namespace Engine;

/// <summary>
/// Triangles whose fronts wind clockwise on screen. Every per-vertex array but <see cref="Positions"/> may be empty.
/// Call <see cref="MarkChanged"/> after changing a mesh that has been used, and <see cref="Pack"/> on one that is finished.
/// Normals, colours and UVs read as they are held, packed or not; <see cref="OpenNormals"/> and its kin give arrays to change.
/// </summary>
public sealed class Mesh : Asset
{
    private Bounds _bounds;
    private volatile bool _isMeasured;
    private VertexStream<Vector3, VertexPacking.Direction> _normals = new();
    private VertexStream<Color, VertexPacking.UnitColor> _colors = new();
    private Uvs _uv0 = new(), _uv1 = new();
    private int[][] _sections = [];
    private volatile ushort[][]? _shortSections;

    public Vector3[] Positions { get; set; } = [];

    public IReadOnlyList<Vector3> Normals
    {
        get => _normals.Values;
        set => _normals.Set(value);
    }

    public IReadOnlyList<Color> Colors
    {
        get => _colors.Values;
        set => _colors.Set(value);
    }

    public IReadOnlyList<Vector2> Uv0
    {
        get => _uv0.Values;
        set => _uv0.Set(value);
    }

    public IReadOnlyList<Vector2> Uv1
    {
        get => _uv1.Values;
        set => _uv1.Set(value);
    }

    /// <summary>This set and the next are for tools: shaders and rays see only the first two.</summary>
    public Vector2[] Uv2 { get; set; } = [];

    public Vector2[] Uv3 { get; set; } = [];

    /// <summary>One list of triangle corners for each material.</summary>
    public int[][] Sections
    {
        get
        {
            if (_shortSections is { } packed)
                (_sections, _shortSections) = (Array.ConvertAll(packed, corners => Array.ConvertAll(corners, corner => (int)corner)), null);
            return _sections;
        }
        set => (_sections, _shortSections) = (value, null);
    }

    public int SectionCount => _shortSections?.Length ?? _sections.Length;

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

    /// <summary>Whether some arrays are held packed. Opening one of those to change it unpacks it again.</summary>
    public bool IsPacked => _normals.IsPacked || _colors.IsPacked || _uv0.IsPacked || _uv1.IsPacked || _shortSections is not null;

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

    /// <summary>The normals as an array to change in place. A packed mesh unpacks them for good, and so holds them twice as big.</summary>
    public Vector3[] OpenNormals() => _normals.Open();

    /// <summary>The colours as an array to change in place, unpacked for good.</summary>
    public Color[] OpenColors() => _colors.Open();

    /// <summary>The first UV set or the second as an array to change in place, unpacked for good.</summary>
    public Vector2[] OpenUv(int set) => set == 0 ? _uv0.Open() : _uv1.Open();

    public Corners CornersOf(int section)
    {
        if (_shortSections is { } packed)
            return new(packed[section].AsSpan(0, Filled?.Corners ?? packed[section].Length));
        return new(_sections[section].AsSpan(0, Filled?.Corners ?? _sections[section].Length));
    }

    /// <summary>A normal without unpacking the mesh: zero where it has none.</summary>
    public Vector3 NormalAt(int vertex) => vertex < _normals.Length ? _normals[vertex] : default;

    /// <summary>A colour without unpacking the mesh: white where it has none.</summary>
    public Color ColorAt(int vertex) => vertex < _colors.Length ? _colors[vertex] : Color.White;

    /// <summary>A UV of the first set or the second without unpacking the mesh: zero where the set is empty.</summary>
    public Vector2 UvAt(int set, int vertex)
    {
        var uvs = set switch
        {
            0 => _uv0,
            1 => _uv1,
            _ => throw new ArgumentOutOfRangeException(nameof(set), "Only the first two UV sets are drawn and hit."),
        };
        return vertex < uvs.Length ? uvs[vertex] : default;
    }

    /// <summary>The bytes of a per-vertex array for a renderer, empty where the mesh has too few values.</summary>
    public VertexArray ArrayOf(VertexPart part)
    {
        var count = VertexCount;
        return part switch
        {
            VertexPart.Position => Positions.Length < count
                ? default
                : new(MemoryMarshal.AsBytes(Positions.AsSpan(0, count)), VertexFormat.Floats, 3),
            VertexPart.Normal => _normals.AsVertexArray(count, 3),
            VertexPart.Color => _colors.AsVertexArray(count, 4),
            VertexPart.Uv0 => _uv0.AsVertexArray(count, 2),
            VertexPart.Uv1 => _uv1.AsVertexArray(count, 2),
            _ => throw new ArgumentOutOfRangeException(nameof(part)),
        };
    }

    /// <summary>
    /// Holds a finished mesh in about half the bytes: normals in ten bits an axis, colours in bytes, UVs and blend shapes in halves, and
    /// corners in 16 bits where the vertices allow. Positions stay as they are. An array whose values would not come back close enough
    /// stays too.
    /// </summary>
    public Mesh Pack()
    {
        if (Filled is not null)
            throw new InvalidOperationException($"Mesh \"{Name}\" is refilled as it is drawn, and cannot be packed.");
        var isOneUvSet = _uv1.Held == _uv0.Held;
        _normals.Pack();
        _colors.Pack();
        _uv0.Pack();
        if (isOneUvSet)
            _uv1 = _uv0;
        else
            _uv1.Pack();
        Array.ForEach(BlendShapes, shape => shape.Pack());
        if (_shortSections is null && Positions.Length <= ushort.MaxValue + 1)
            (_shortSections, _sections) = (Array.ConvertAll(_sections, corners => Array.ConvertAll(corners, corner => (ushort)corner)), []);
        MarkChanged();
        return this;
    }

    /// <summary>A new mesh that shares this one's arrays, packed or not, until either sets its own.</summary>
    public Mesh Copy() => new()
    {
        Name = Name,
        Positions = Positions,
        _normals = _normals,
        _colors = _colors,
        _uv0 = _uv0,
        _uv1 = _uv1,
        Uv2 = Uv2,
        Uv3 = Uv3,
        _sections = _sections,
        _shortSections = _shortSections,
        BlendShapes = BlendShapes,
        Weights = Weights,
        RestPoses = RestPoses,
        Filled = Filled,
    };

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

    internal int NormalCount => _normals.Length;

    internal bool HasUv1 => _uv1.Length > 0;

    /// <summary>Writes the normals, unpacked, into an array of their length.</summary>
    internal void CopyNormalsTo(Vector3[] normals) => _normals.CopyTo(normals);

    /// <summary>Lets a copy that is bent from this mesh share what bending leaves alone: its colours, UVs and corners.</summary>
    internal void LendLooksTo(Mesh bent)
    {
        (bent._colors, bent._uv0, bent._uv1) = (_colors, _uv0, _uv1);
        (bent._sections, bent._shortSections) = (_sections, _shortSections);
    }
}

/// <summary>Up to four bones that move a vertex, with shares that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares);
