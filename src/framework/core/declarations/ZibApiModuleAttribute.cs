namespace Tellimo.Vomo.ZibApi;

/// <summary>Declares the class that a facade group belongs to.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ZibApiModuleAttribute(string moduleName, string comment) : Attribute
{
    /// <summary>The group's dotted path below the facade, such as "Cfg.App".</summary>
    public string ModuleName { get; } = moduleName;

    public string Comment { get; } = comment;
}
