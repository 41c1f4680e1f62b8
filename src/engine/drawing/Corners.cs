namespace Engine;

/// <summary>The corners of one section of a mesh, as 16-bit numbers where its vertices allow and as 32-bit ones elsewhere.</summary>
public readonly ref struct Corners
{
    private readonly ReadOnlySpan<ushort> _short;
    private readonly ReadOnlySpan<int> _long;

    public Corners(ReadOnlySpan<int> corners) => _long = corners;

    public Corners(ReadOnlySpan<ushort> corners)
    {
        _short = corners;
        IsShort = true;
    }

    /// <summary>Whether the corners are 16-bit: then <see cref="Short"/> holds them, else <see cref="Long"/>.</summary>
    public bool IsShort { get; }

    public ReadOnlySpan<ushort> Short => _short;

    public ReadOnlySpan<int> Long => _long;

    public int Length => IsShort ? _short.Length : _long.Length;

    public bool IsEmpty => Length == 0;

    public int this[int index] => IsShort ? _short[index] : _long[index];
}
