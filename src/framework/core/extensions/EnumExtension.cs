using System.ComponentModel;
using System.Reflection;

namespace Tellimo;

/// <summary>Small operations on enum values.</summary>
public static class EnumExtension
{
    /// <summary>The member's <see cref="DescriptionAttribute"/> text, or else its name or number.</summary>
    public static string GetDescription(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? value.ToString();

    /// <summary>How many members the value's enum has.</summary>
    public static int GetLength(this Enum value) => Enum.GetNames(value.GetType()).Length;
}
