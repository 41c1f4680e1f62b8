namespace Engine;

/// <summary>How far each vertex moves, and its normal bends, at weight 100. The normal offsets may be empty.</summary>
public sealed class BlendShape(string name, Vector3[] offsets, Vector3[] normalOffsets)
{
    // Halves keep an offset of up to 1 to within 1/4000, a few hundredths of a pixel on a toy that fills half the screen.
    private const float Reach = 4;

    private Vector3[] _offsets = offsets, _normalOffsets = normalOffsets;
    private ushort[]? _packedOffsets, _packedNormalOffsets;

    [LookedUp]
    public string Name { get; } = name;

    /// <summary>The offsets as an array; those of a packed shape are unpacked for good.</summary>
    public Vector3[] Offsets => Unpacked(ref _offsets, ref _packedOffsets);

    public Vector3[] NormalOffsets => Unpacked(ref _normalOffsets, ref _packedNormalOffsets);

    /// <summary>Holds the offsets as halves, if every one of them lies close enough to zero.</summary>
    internal void Pack()
    {
        _packedOffsets ??= Packed(ref _offsets);
        _packedNormalOffsets ??= Packed(ref _normalOffsets);
    }

    /// <summary>Moves the vertices and bends the normals by a share of the offsets.</summary>
    internal void AddTo(Vector3[] positions, Vector3[] normals, float share)
    {
        // The packed ones first, which another thread may unpack meanwhile.
        Add(positions, Volatile.Read(ref _packedOffsets), _offsets, share);
        Add(normals, Volatile.Read(ref _packedNormalOffsets), _normalOffsets, share);
    }

    private static void Add(Vector3[] values, ushort[]? packed, Vector3[] offsets, float share)
    {
        if (packed is null)
        {
            for (var i = 0; i < Math.Min(offsets.Length, values.Length); i++)
                values[i] += offsets[i] * share;
            return;
        }
        for (var i = 0; i < Math.Min(packed.Length / 3, values.Length); i++)
            values[i] += Unpack(packed, i) * share;
    }

    private static ushort[]? Packed(ref Vector3[] offsets)
    {
        if (offsets.Length == 0 || !Array.TrueForAll(offsets, offset => Vector3.Abs(offset) is { X: <= Reach, Y: <= Reach, Z: <= Reach }))
            return null;
        var packed = new ushort[offsets.Length * 3];
        for (var i = 0; i < offsets.Length; i++)
        {
            packed[3 * i] = BitConverter.HalfToUInt16Bits((Half)offsets[i].X);
            packed[3 * i + 1] = BitConverter.HalfToUInt16Bits((Half)offsets[i].Y);
            packed[3 * i + 2] = BitConverter.HalfToUInt16Bits((Half)offsets[i].Z);
        }
        offsets = [];
        return packed;
    }

    private static Vector3[] Unpacked(ref Vector3[] offsets, ref ushort[]? packed)
    {
        if (Volatile.Read(ref packed) is not { } halves)
            return offsets;
        // In this order, since a template on another thread may share the mesh.
        offsets = new Vector3[halves.Length / 3];
        for (var i = 0; i < offsets.Length; i++)
            offsets[i] = Unpack(halves, i);
        Volatile.Write(ref packed, null);
        return offsets;
    }

    private static Vector3 Unpack(ushort[] halves, int i) => new(Half(halves[3 * i]), Half(halves[3 * i + 1]), Half(halves[3 * i + 2]));

    private static float Half(ushort bits) => (float)BitConverter.UInt16BitsToHalf(bits);
}
