using System.Collections.Concurrent;
using Framework = Tellimo.EnumExtension;

namespace Tellimo.Korvath;

/// <summary>Small operations on enum values.</summary>
public static class EnumExtension
{
    // Looping sounds ask for their clip's name on every step of a drag.
    private static readonly ConcurrentDictionary<Enum, string> Descriptions = [];

    /// <inheritdoc cref="Framework.GetDescription"/>
    public static string GetEnumDescription(this Enum value) => Descriptions.GetOrAdd(value, Framework.GetDescription);

    /// <inheritdoc cref="Framework.GetLength"/>
    public static int GetLength(this Enum value) => Framework.GetLength(value);
}
