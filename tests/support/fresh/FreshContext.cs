using System.Reflection;
using System.Runtime.Loader;

namespace Korvath.Testing;

/// <summary>Loads its own copies of our assemblies, and so of all their static state. Other people's libraries stay shared.</summary>
public sealed class FreshContext() : AssemblyLoadContext("fresh")
{
    /// <summary>This context's copy of a type.</summary>
    public Type Copy(Type type) => Type.GetType(type.AssemblyQualifiedName!, LoadFromAssemblyName, null, throwOnError: true)!;

    /// <summary>This context's copy of a method of <paramref name="owner"/>.</summary>
    public MethodInfo Copy(Type owner, MethodInfo method)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        var copy = Copy(owner).GetMethods(all | BindingFlags.FlattenHierarchy)
            .First(candidate => candidate.Name == method.Name && candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? copy.MakeGenericMethod([.. method.GetGenericArguments().Select(Copy)]) : copy;
    }

    /// <summary>Carries a theory's argument over: enums, types and arrays of them become this context's.</summary>
    public object? CopyArgument(object? argument) => argument switch
    {
        Enum value => Enum.Parse(Copy(value.GetType()), value.ToString()),
        Type type => Copy(type),
        Array items => CopyArray(items),
        _ => argument,
    };

    protected override Assembly? Load(AssemblyName name)
    {
        var path = Path.Combine(AppContext.BaseDirectory, name.Name + ".dll");
        return IsOurs(name.Name!) && File.Exists(path) ? LoadFromAssemblyPath(path) : null;
    }

    private static bool IsOurs(string name) =>
        name is "Engine" or "app-main" or "korvath"
        || name.StartsWith("tl-vomo", StringComparison.Ordinal)
        || name.StartsWith("Korvath.", StringComparison.Ordinal)
        || name.EndsWith(".Tests", StringComparison.Ordinal);

    private Array CopyArray(Array items)
    {
        var copy = Array.CreateInstance(Copy(items.GetType().GetElementType()!), items.Length);
        for (var i = 0; i < items.Length; i++)
            copy.SetValue(CopyArgument(items.GetValue(i)), i);
        return copy;
    }
}
