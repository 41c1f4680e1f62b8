namespace Korvath.Content;

/// <summary>One corner of a <see cref="Shape"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Colour, Vector2 Uv = default)
{
    public Vector2 Uv2 { get; init; } = Uv;

    /// <summary>How deep in a crease the vertex lies, from 0 (in the open) to 1.</summary>
    public float Crease { get; init; }

    public Finish Finish { get; init; }
}
