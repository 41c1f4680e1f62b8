namespace Engine;

/// <summary>How the numbers of one of a mesh's per-vertex arrays are written.</summary>
public enum VertexFormat
{
    /// <summary>32-bit floats: three for a position or a normal, four for a colour, two for a UV.</summary>
    Floats,

    /// <summary>Two 16-bit floats, for a UV.</summary>
    Halves,

    /// <summary>Four bytes, each from 0 to 255 for 0 to 1, for a colour.</summary>
    UnitBytes,

    /// <summary>
    /// A direction in 32 bits: X, Y and Z from -1 to 1 in ten signed bits each, X in the lowest, and two bits unused.
    /// </summary>
    TenBitDirection,
}
