using System.Buffers;

namespace Korvath.Content;

/// <summary>
/// The arrays that meshing borrows while it works. The shared pool would keep the largest of them, one set for each thread that built,
/// for the rest of the sitting; these are let go of once all that is wanted has been built.
/// </summary>
internal static class Scratch
{
    private static readonly Lock Gate = new();
    private static readonly List<Action> Emptyings = [];

    /// <summary>Lets go of every array that is not lent out. One lent out before this is taken back as if it were new.</summary>
    public static void LetGo()
    {
        lock (Gate)
            Emptyings.ForEach(empty => empty());
    }

    public static T[] Rent<T>(int length) => Pool<T>.Current.Rent(length);

    public static void Return<T>(T[] array) => Pool<T>.Current.Return(array);

    private static class Pool<T>
    {
        private static volatile ArrayPool<T> _current = Listed();

        public static ArrayPool<T> Current => _current;

        // Pools made alike have buckets of the same lengths, so a new one takes back what an earlier one lent. A clay's grid of
        // samples can pass the default longest array, a million.
        private static ArrayPool<T> Made() => ArrayPool<T>.Create(maxArrayLength: 1 << 24, maxArraysPerBucket: 16);

        private static ArrayPool<T> Listed()
        {
            lock (Gate)
                Emptyings.Add(() => _current = Made());
            return Made();
        }
    }
}
