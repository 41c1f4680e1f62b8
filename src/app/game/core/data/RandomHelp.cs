using Engine;

namespace Tellimo.Korvath;

/// <summary>Draws without putting back.</summary>
public static class RandomHelp
{
    /// <summary>Some of the values, each place drawn at most once, in the order drawn.</summary>
    public static int[] RandomInt(int[] nums, int returnCount) => Draw(nums, returnCount);

    /// <inheritdoc cref="RandomInt"/>
    public static T[] Draw<T>(IEnumerable<T> values, int count)
    {
        var left = values.ToList();
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, left.Count);
        var drawn = new T[count];
        for (var i = 0; i < count; i++)
        {
            var index = Dice.Roll(0, left.Count);
            drawn[i] = left[index];
            left.RemoveAt(index);
        }
        return drawn;
    }
}
