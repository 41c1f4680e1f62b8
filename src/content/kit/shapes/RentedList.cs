
namespace Korvath.Content;

/// <summary>
/// A list that grows in arrays rented from the <see cref="Scratch"/> pool. Meshing fills lists of a size that no one knows beforehand, and
/// new arrays of that size would land on the large object heap, whose garbage only a full collection takes away.
/// </summary>
internal sealed class RentedList<T>(int capacity = 256) : IDisposable
    where T : unmanaged
{
    private T[] _items = Scratch.Rent<T>(capacity);

    public int Count { get; private set; }

    public ref T this[int index] => ref _items.AsSpan(0, Count)[index];

    public void Add(T item)
    {
        if (Count == _items.Length)
            Grow(Count + 1);
        _items[Count++] = item;
    }

    public void AddRange(params ReadOnlySpan<T> items)
    {
        if (Count + items.Length > _items.Length)
            Grow(Count + items.Length);
        items.CopyTo(_items.AsSpan(Count));
        Count += items.Length;
    }

    public Span<T> AsSpan() => _items.AsSpan(0, Count);

    public T[] ToArray() => AsSpan().ToArray();

    public void Dispose()
    {
        if (_items.Length > 0)
            Scratch.Return(_items);
        (_items, Count) = ([], 0);
    }

    private void Grow(int needed)
    {
        var larger = Scratch.Rent<T>(Math.Max(needed, _items.Length * 2));
        AsSpan().CopyTo(larger);
        Scratch.Return(_items);
        _items = larger;
    }
}
