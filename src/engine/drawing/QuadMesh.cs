namespace Engine;

/// <summary>A mesh of four-cornered pieces that is refilled for each camera, without allocating once it has grown.</summary>
internal sealed class QuadMesh
{
    private readonly Mesh _mesh = new() { Name = "quads", Triangles = [] };
    private int _vertices;

    /// <summary>Adds a corner. Each four in a row go round one piece.</summary>
    public void Add(Vector3 position, Vector2 uv, Color color)
    {
        if (_vertices == _mesh.Positions.Length)
            Grow(Math.Max(64, _vertices * 2));
        (_mesh.Positions[_vertices], _mesh.OpenUv(0)[_vertices], _mesh.OpenColors()[_vertices]) = (position, uv, color);
        _vertices++;
    }

    /// <summary>Draws the pieces added since the last call, whose corners are points in the world.</summary>
    public void Draw(DrawList list, Material material)
    {
        _mesh.Filled = (_vertices, _vertices / 4 * 6);
        _mesh.MarkChanged();
        if (_vertices > 0)
            list.Items.Add(new DrawItem(_mesh, material, Matrix4x4.Identity));
        _vertices = 0;
    }

    public void Release() => _mesh.Release();

    private void Grow(int vertices)
    {
        (_mesh.Positions, _mesh.Uv0, _mesh.Colors) = (Grown(_mesh.Positions), Grown(_mesh.OpenUv(0)), Grown(_mesh.OpenColors()));
        _mesh.Triangles = [.. Enumerable.Range(0, vertices / 4 * 6).Select(i => i / 6 * 4 + Mesh.Square.Triangles[i % 6])];

        T[] Grown<T>(T[] values)
        {
            Array.Resize(ref values, vertices);
            return values;
        }
    }
}
