using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// One per-vertex array of a mesh as a renderer takes it in: the bytes of the vertices that count, and how they are written.
/// </summary>
public readonly ref struct VertexArray(ReadOnlySpan<byte> bytes, VertexFormat format, int numbers)
{
    /// <summary>Empty when the mesh has too few values for its vertices.</summary>
    public ReadOnlySpan<byte> Bytes { get; } = bytes;

    public VertexFormat Format { get; } = format;

    /// <summary>How many numbers each vertex has, the unused ones of a <see cref="VertexFormat.TenBitDirection"/> included.</summary>
    public int Numbers { get; } = numbers;

    public bool IsEmpty => Bytes.IsEmpty;

    /// <summary>Whether this is the very array that <paramref name="other"/> is, as when two UV sets are one.</summary>
    public bool IsSameAs(VertexArray other) =>
        Bytes.Length == other.Bytes.Length && !Bytes.IsEmpty && Unsafe.AreSame(in Bytes[0], in other.Bytes[0]);
}
