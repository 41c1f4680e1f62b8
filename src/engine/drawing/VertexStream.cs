using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One of a mesh's per-vertex arrays, held as it was given or packed into four bytes a vertex.</summary>
internal struct VertexStream<T, TPacking>() where T : unmanaged where TPacking : VertexPacking.IPacking<T>
{
    private T[] _open = [];
    private uint[]? _packed;

    /// <summary>The values, read where they are held: a packed stream unpacks each one as it is read, and stays packed.</summary>
    public readonly IReadOnlyList<T> Values => Packed is { } packed ? new PackedValues(packed) : _open;

    /// <summary>Holds these values: an array as it is, and another stream's packed values shared.</summary>
    public void Set(IReadOnlyList<T> values) => (_open, _packed) = values switch
    {
        T[] open => (open, (uint[]?)null),
        PackedValues shared => ([], shared.Packed),
        _ => ([.. values], null),
    };

    /// <summary>The values as an array that may be changed in place. A packed stream unpacks for good.</summary>
    public T[] Open()
    {
        if (Volatile.Read(ref _packed) is not { } packed)
            return _open;
        // In this order, since a template on another thread may share the mesh.
        _open = Array.ConvertAll(packed, TPacking.Unpack);
        Volatile.Write(ref _packed, null);
        return _open;
    }

    public readonly bool IsPacked => _packed is not null;

    public readonly int Length => _packed?.Length ?? _open.Length;

    // Read before the open values, which another thread may be unpacking into.
    private readonly uint[]? Packed => Volatile.Read(in _packed);

    /// <summary>What the stream holds, to tell whether two share it.</summary>
    public readonly object Held => (object?)_packed ?? _open;

    public readonly T this[int vertex] => Packed is { } packed ? TPacking.Unpack(packed[vertex]) : _open[vertex];

    /// <summary>Packs the values if every one of them fits.</summary>
    public void Pack()
    {
        if (_packed is not null || _open.Length == 0 || !Array.TrueForAll(_open, TPacking.Fits))
            return;
        (_packed, _open) = (Array.ConvertAll(_open, TPacking.Pack), []);
    }

    public readonly void CopyTo(Span<T> values)
    {
        if (Packed is not { } packed)
        {
            _open.CopyTo(values);
            return;
        }
        for (var i = 0; i < packed.Length; i++)
            values[i] = TPacking.Unpack(packed[i]);
    }

    private sealed class PackedValues(uint[] packed) : IReadOnlyList<T>
    {
        public uint[] Packed => packed;

        public int Count => packed.Length;

        public T this[int index] => TPacking.Unpack(packed[index]);

        public IEnumerator<T> GetEnumerator() => packed.Select(TPacking.Unpack).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>The first <paramref name="count"/> values, or nothing if there are fewer.</summary>
    public readonly VertexArray AsVertexArray(int count, int floats)
    {
        if (Length < count)
            return default;
        return Packed is { } packed
            ? new(MemoryMarshal.AsBytes(packed.AsSpan(0, count)), TPacking.Format, TPacking.Format == VertexFormat.Halves ? 2 : 4)
            : new(MemoryMarshal.AsBytes(_open.AsSpan(0, count)), VertexFormat.Floats, floats);
    }
}
