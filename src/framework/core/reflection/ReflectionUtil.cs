/*
 * Lists the classes of a set of modules and filters them. The modules are ProgramModules.All or
 * those the caller gives, narrowed by Named or Without, and their classes come through
 * GetTypes(Assembly). The Find and Search methods for types by name compare full names; the
 * FindSubTypes methods test assignability, and the FindSubClasses methods go on to create
 * instances through Create. Only the skipped modules are remembered, so each search lists the
 * classes afresh.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tellimo.Vomo;

/// <summary>Finds the program's classes by name or by kind: modules in their listed order, classes by ordinal full name.</summary>
public static class ReflectionUtil
{
    /// <summary>Patterns of the platform's module names, which whole-program searches leave out.</summary>
    public static readonly IReadOnlyList<string> CommonAsmExceptions =
        ["^System.*$", "^I18N", "^mscorlib$", "^netstandard$", @"^Microsoft\.", "^Engine$", "^SkiaSharp", @"^Silk\.", "^SDL3"];

    /// <summary>
    /// Full names of modules that failed once; they stay skipped for the life of the process.
    /// </summary>
    private static readonly HashSet<string?> skipAsms = [];

    public static List<Assembly> GetAssemblies(IEnumerable<string>? exceptions = null) => [.. Without(ProgramModules.All, exceptions)];

    public static List<Type> GetTypes(IEnumerable<Assembly> assemblies) => [.. assemblies.SelectMany(GetTypes)];

    public static List<Type> GetTypes(IEnumerable<string> assemblyNames) => GetTypes(Named(assemblyNames));

    /// <summary>A module whose classes cannot be listed is reported once and skipped from then on.</summary>
    public static List<Type> GetTypes(Assembly assembly)
    {
        if (skipAsms.Contains(assembly.FullName))
            return [];
        try
        {
            // A single class that cannot be loaded makes Assembly.GetTypes throw, and then the
            // whole module yields nothing, not just that class.
            return [.. assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)];
        }
        catch (Exception error)
        {
            ULog.Info("无法加载程序集内的类： " + assembly.FullName);
            ULog.Exception(error);
            skipAsms.Add(assembly.FullName);
            return [];
        }
    }

    /// <summary>
    /// Results follow the module and class order, not that of typeNames, and unknown names are left
    /// out silently. A nested class needs its reflection name, such as Space.Outer+Inner.
    /// </summary>
    public static List<Type> FindTypes(IEnumerable<Assembly> assemblies, IEnumerable<string> typeNames) =>
        GetTypes(assemblies).FindAll(type => typeNames.Contains(type.FullName));

    public static List<Type> FindTypes(IEnumerable<string> assemblyNames, IEnumerable<string> typeNames) =>
        FindTypes(Named(assemblyNames), typeNames);

    public static List<Type> FindTypes(Assembly assembly, IEnumerable<string> typeNames) => FindTypes([assembly], typeNames);

    /// <summary>
    /// When several modules hold the name, the first module given wins.
    /// </summary>
    public static Type? FindType(IEnumerable<Assembly> assemblies, string typeName) => FindTypes(assemblies, [typeName]).FirstOrDefault();

    public static Type? FindType(IEnumerable<string> assemblyNames, string typeName) => FindType(Named(assemblyNames), typeName);

    public static Type? FindType(Assembly assembly, string typeName) => FindType([assembly], typeName);

    public static Type? FindType(string assemblyName, string typeName) => FindType([assemblyName], typeName);

    public static List<Type> SearchTypes(IEnumerable<string> typeNames, IEnumerable<string>? exceptions = null) =>
        FindTypes(GetAssemblies(exceptions), typeNames);

    /// <summary>
    /// CommonAsmExceptions is not applied by default; without exceptions all listed modules are
    /// searched.
    /// </summary>
    public static Type? SearchType(string typeName, IEnumerable<string>? exceptions = null) =>
        FindType(GetAssemblies(exceptions), typeName);

    /// <summary>
    /// The range runs from SByte through the integers, Single and Double to Decimal, so bool and
    /// char fall below it. An enum reports the code of its underlying type and has to be ruled out
    /// first. A nullable such as int? reports Object and is no number here.
    /// </summary>
    public static bool IsNumber(Type type) => !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>The classes that derive from or implement <typeparamref name="T"/>, abstract ones included.</summary>
    public static List<Type> FindSubTypesInAssemblies<T>(IEnumerable<Assembly> assemblies, IEnumerable<string>? exceptions = null) =>
        GetTypes(Without(assemblies, exceptions)).FindAll(type => !type.IsInterface && type != typeof(T) && type.IsAssignableTo(typeof(T)));

    public static List<Type> FindSubTypesInAllAssemblies<T>() => FindSubTypesInAssemblies<T>(ProgramModules.All, CommonAsmExceptions);

    /// <summary>
    /// Looks in the module that declares T, whether or not ProgramModules lists it.
    /// </summary>
    public static List<Type> FindSubTypesInTypeAssembly<T>() => FindSubTypesInAssemblies<T>([typeof(T).Assembly]);

    /// <summary>A new instance of each concrete class of that kind. One that cannot be made is logged and left out.</summary>
    public static List<T> FindSubClassesInAssemblies<T>(IEnumerable<Assembly> assemblies, IEnumerable<string>? exceptions = null) =>
        [.. FindSubTypesInAssemblies<T>(assemblies, exceptions).Where(type => !type.IsAbstract).Select(Create).OfType<T>()];

    public static List<T> FindSubClassesInAllAssemblies<T>() => FindSubClassesInAssemblies<T>(ProgramModules.All, CommonAsmExceptions);

    public static List<T> FindSubClassesInTypeAssembly<T>() => FindSubClassesInAssemblies<T>([typeof(T).Assembly]);

    /// <summary>
    /// Only listed modules can be found by name; other names are ignored, not loaded.
    /// </summary>
    private static IEnumerable<Assembly> Named(IEnumerable<string> names) =>
        ProgramModules.All.Where(module => names.Contains(module.GetName().Name));

    /// <summary>
    /// Patterns match anywhere unless anchored: "^I18N" drops each name that starts so, "^Engine$"
    /// just that one. Null patterns drop nothing.
    /// </summary>
    private static IEnumerable<Assembly> Without(IEnumerable<Assembly> modules, IEnumerable<string>? patterns) =>
        modules.Where(module => patterns?.Any(pattern => Regex.IsMatch(module.GetName().Name ?? "", pattern)) != true);

    private static object? Create(Type type)
    {
        try
        {
            // Needs a public parameterless constructor. Without one, for an open generic class, or
            // when the constructor throws, the null returned below is dropped by the caller's
            // OfType.
            return Activator.CreateInstance(type);
        }
        catch (Exception error)
        {
            ULog.Exception(error);
            return null;
        }
    }
}
