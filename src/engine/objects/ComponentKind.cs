/*
 * Works out by reflection, once per cached component type, its run order and a bit mask of the
 * hooks it overrides, which Lifecycle uses for ranking and enlisting.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>What the engine has learnt about a component class: when it runs and which hooks it has.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = [];
    private static readonly Dictionary<string, Hook> HooksByMethod = Enum.GetValues<Hook>().ToDictionary(hook => "On" + hook);

    private readonly int _hooks;

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<RunOrderAttribute>(inherit: true)?.Order ?? 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // A hook that is not overridden still has Component as its declaring type and sets no
            // bit. Overriding OnFrame sets bit 4, adding 16.
            if (method.DeclaringType != typeof(Component) && HooksByMethod.TryGetValue(method.Name, out var hook))
                _hooks |= 1 << (int)hook;
        }
    }

    public int Order { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    public bool Has(Hook hook) => (_hooks & (1 << (int)hook)) != 0;
}
