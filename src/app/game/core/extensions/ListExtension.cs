using Engine;

namespace Tellimo.Korvath;

/// <summary>Random picks from lists, and switching lists of drag gestures.</summary>
public static class ListExtension
{
    /// <summary>Any element, or the default for a missing or empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[Dice.Roll(0, list.Count)] : default;

    /// <summary>Like <see cref="GetRandom"/>, and removes the first occurrence of what was drawn.</summary>
    public static T? GetRandomRemove<T>(this List<T>? list)
    {
        if (list is not { Count: > 0 })
            return default;
        var drawn = list[Dice.Roll(0, list.Count)];
        list.Remove(drawn);
        return drawn;
    }

    /// <summary>The elements from an index on: at most <paramref name="length"/> of them, unless that is -1.</summary>
    public static List<T> SubArray<T>(this IEnumerable<T> list, int startIndex, int length = -1) =>
        [.. list.Skip(startIndex).Take(length == -1 ? int.MaxValue : length)];

    public static void OpenDragEvent(this IEnumerable<DragGesture> list)
    {
        foreach (var drag in list)
            drag.Enabled = true;
    }

    /// <summary>Leaves only <paramref name="one"/> switched on.</summary>
    public static void CloseOtherDragEvent(this IEnumerable<DragGesture> list, DragGesture one)
    {
        foreach (var drag in list)
            drag.Enabled = false;
        one.Enabled = true;
    }
}
