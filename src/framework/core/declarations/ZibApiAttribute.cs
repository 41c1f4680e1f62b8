namespace Tellimo.Vomo.ZibApi;

/// <summary>Declares a static method as the target of a facade member, which reaches it by name and exact parameter count.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class ZibApiAttribute(Type moduleType, string comment) : Attribute
{
    /// <summary>The module class of the facade group that the member belongs to.</summary>
    public Type ModuleType { get; } = moduleType;

    public ZibApiPlatform Platform { get; set; } = ZibApiPlatform.All;

    public string Comment { get; } = comment;

    /// <summary>What the facade member returns when the target is missing or fails.</summary>
    public object? DefaultValue { get; set; }

    /// <summary>The method serves the editor only and has no facade member.</summary>
    public bool EditorOnly { get; set; }

    /// <summary>An explicit "no value".</summary>
    public readonly struct Null
    {
        public static Null Value => default;
    }
}
