using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IPerishable
{
    bool IsGone { get; }
}

/// <summary>The one rule for absence: null, or destroyed, whatever type the reference has.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this object? thing) => thing is not (null or IPerishable { IsGone: true });

    /// <summary>The thing itself, or null if it was destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing.Exists() ? thing : null;
}
