namespace Engine;

/// <summary>The per-vertex arrays of a mesh that shaders see.</summary>
public enum VertexPart
{
    Position,
    Normal,
    Color,
    Uv0,
    Uv1,
}
