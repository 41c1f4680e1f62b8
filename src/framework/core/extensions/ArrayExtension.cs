using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Tellimo;

/// <summary>Small operations on arrays and lists.</summary>
public static class ArrayExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is not { Length: > 0 };

    public static string ToString<T>(this T[] array, string separator) => string.Join(separator, array);

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = Dice.Roll(0, last + 1);
            (list[last], list[pick]) = (list[pick], list[last]);
        }
    }

    /// <summary>A random element that is not excluded; the default when there is none.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? array, params T[]? exclude) => array.GetRandomArray(1, exclude).FirstOrDefault();

    /// <summary>Distinct random elements that are not excluded: <paramref name="count"/> of them, or as many as there are.</summary>
    public static T[] GetRandomArray<T>(this IEnumerable<T>? list, int count, params T[]? exclude)
    {
        var left = list?.Where(item => exclude?.Contains(item) != true).ToList() ?? [];
        var drawn = new List<T>();
        while (drawn.Count < count && left.Count > 0)
        {
            var pick = left[Dice.Roll(0, left.Count)];
            drawn.Add(pick);
            left.RemoveAll(item => EqualityComparer<T>.Default.Equals(item, pick));
        }
        return [.. drawn];
    }

    /// <summary>At most <paramref name="length"/> elements from an index on; -1 takes all the rest.</summary>
    public static T[] SubArray<T>(this T[] array, int startIndex, int length = -1) =>
        [.. array.Skip(startIndex).Take(length == -1 ? array.Length : length)];
}
