using System.Reflection;

namespace Tellimo.Vomo;

/// <summary>
/// The assemblies that type discovery walks, in order. The list is explicit because the runtime loads assemblies lazily:
/// "whatever is loaded" would depend on what happened to run first.
/// </summary>
public static class ProgramModules
{
    /// <summary>The module of the game and the product services.</summary>
    public const string Main = "app-main";

    private static readonly List<Assembly> modules = [.. new[] { "tl-vomo", "tl-vomo-internal", Main }.Select(Load).OfType<Assembly>()];

    public static IReadOnlyList<Assembly> All => modules;

    /// <summary>Lists a further module after the standard ones. Call it before start-up.</summary>
    public static void Add(Assembly module)
    {
        if (!modules.Contains(module))
            modules.Add(module);
    }

    private static Assembly? Load(string name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (FileNotFoundException)
        {
            // A program may use the framework without the layers above it.
            return null;
        }
    }
}
