using System.Collections.Concurrent;
using System.ComponentModel;
using System.Reflection;

namespace Tellimo.Korvath;

public static class EnumExtension
{
    // Looping sounds ask for their clip's name on every step of a drag.
    private static readonly ConcurrentDictionary<Enum, string> Descriptions = [];

    /// <summary>The description of the value's member, or its name if it has none.</summary>
    public static string GetEnumDescription(this Enum value) => Descriptions.GetOrAdd(value, Describe);

    /// <summary>How many members the value's enumeration has.</summary>
    public static int GetLength(this Enum value) => Enum.GetNames(value.GetType()).Length;

    private static string Describe(Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? value.ToString();
}
