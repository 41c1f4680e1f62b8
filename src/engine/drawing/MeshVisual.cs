namespace Engine;

/// <summary>Draws a mesh, bent by its blend shapes and bones if it has any.</summary>
public sealed class MeshVisual : Visual
{
    [Authored] private float[] _shapeWeights = [];
    private Deformer? _deformer;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each section of the mesh; any beyond those draw the last section again.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The objects that play the mesh's bones, in the order of its rest poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : throw new InvalidOperationException($"{Owner.Path} has no material.");
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The mesh as it is bent now, in the object's own space.</summary>
    public Mesh? PosedMesh => Mesh is not null && IsBent
        ? (_deformer ??= new Deformer()).Pose(Mesh, _shapeWeights, Bones, Owner)
        : Mesh;

    /// <summary>Whether blend shapes or bones bend the mesh, so that what is drawn is a pose of it.</summary>
    internal bool IsBent => Bones.Length > 0 || _shapeWeights.Length > 0;

    /// <summary>Where the vertices of the mesh lie in the world, unbent.</summary>
    public IEnumerable<Vector3> WorldVertices => Mesh is null ? [] : Mesh.Positions.Take(Mesh.VertexCount).Select(Owner.ToWorld);

    public override Bounds Bounds => (PosedMesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    /// <summary>The index of a blend shape, or -1.</summary>
    public int IndexOfShape([LookedUp] string name)
    {
        var index = (Mesh?.BlendShapes.Length ?? 0) - 1;
        while (index >= 0 && Mesh!.BlendShapes[index].Name != name)
            index--;
        return index;
    }

    public float GetShapeWeight(int index) => (uint)index < _shapeWeights.Length ? _shapeWeights[index] : 0;

    /// <summary>Sets a blend shape's weight, which bends the mesh between 0 and 100.</summary>
    public void SetShapeWeight(int index, float weight)
    {
        var count = Mesh?.BlendShapes.Length ?? 0;
        if ((uint)index >= count)
            throw new ArgumentOutOfRangeException(nameof(index), $"{Owner.Path} has no blend shape {index}.");
        Array.Resize(ref _shapeWeights, count);
        _shapeWeights[index] = weight;
    }

    public void SetShapeWeight([LookedUp] string name, float weight) => SetShapeWeight(IndexOfShape(name), weight);

    protected internal override void Draw(DrawList list)
    {
        if (PosedMesh is not { SectionCount: > 0, IsGone: false } mesh)
            return;
        for (var i = 0; i < Materials.Length; i++)
            list.Items.Add(new DrawItem(mesh, Materials[i], Owner.WorldMatrix) { Section = Math.Min(i, mesh.SectionCount - 1) });
    }

    protected override void OnDestroyed() => _deformer?.Release();
}
