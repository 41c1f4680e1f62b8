using System.Reflection;

namespace Korvath.DevTools;

/// <summary>Makes a static method of the game a button in the host's debug console, which calls it with these arguments.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class MethodEntryAttribute(string description, params object?[] args) : Attribute
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static List<(MethodEntryAttribute, MethodInfo)>? entries;

    /// <summary>The marked methods of the game, collected once.</summary>
    public static List<(MethodEntryAttribute Marker, MethodInfo Method)> MethodEntrys =>
        entries ??= Collect(typeof(MethodEntryAttribute).Assembly);

    /// <summary>The button's caption.</summary>
    public string Description { get; } = description;

    // A lone null argument arrives as no list at all.
    public object?[] Args { get; } = args ?? [null];

    public override string ToString() => string.Join(", ", Args.Prepend(Description));

    internal static List<(MethodEntryAttribute, MethodInfo)> Collect(Assembly module) =>
    [
        .. from type in module.GetTypes()
           from method in type.GetMethods(OwnStatics).OrderBy(method => method.MetadataToken)
           from marker in method.GetCustomAttributes<MethodEntryAttribute>(inherit: false)
           select (marker, method),
    ];
}
