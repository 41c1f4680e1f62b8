using System.Reflection;

namespace Engine;

public sealed partial class SceneObject
{
    public IReadOnlyList<Component> Components => ComponentList;

    internal List<Component> ComponentList { get; } = [];

    /// <summary>Adds a component. <paramref name="setUp"/> runs before its creation hook.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component => (T)Add(typeof(T), component => setUp?.Invoke((T)component));

    public Component Add(Type type, Action<Component>? setUp = null)
    {
        if (IsGone)
            throw new InvalidOperationException($"{Path} was destroyed and cannot take a {type.Name}.");
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        Lifecycle.Assemble(() =>
        {
            component.Attach(this);
            setUp?.Invoke(component);
            component.Refresh();
        });
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, but it is an error if there is none.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. ComponentList.OfType<T>()];

    /// <summary>The first component of a type here or anywhere below, depth first.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } found)
            return found;
        foreach (var child in ChildList)
        {
            if ((includeInactive || child._isActive) && child.GetInTree<T>(includeInactive) is { } below)
                return below;
        }
        return null;
    }

    public List<T> GetAllInTree<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GatherInTree(found, includeInactive);
        return found;
    }

    /// <summary>Adds the components of a type here and below, depth first, into one list: scenes are searched every frame.</summary>
    internal void GatherInTree<T>(List<T> found, bool includeInactive) where T : class =>
        VisitTree<T, List<T>>(found, static (component, found) => found.Add(component), includeInactive);

    /// <summary>Hands each component of a type here and below to <paramref name="visit"/>, depth first, without a list.</summary>
    /// <remarks>The visit must leave the tree as it is.</remarks>
    internal void VisitTree<T, TState>(TState state, Action<T, TState> visit, bool includeInactive) where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T wanted)
                visit(wanted, state);
        }
        foreach (var child in ChildList)
        {
            if (includeInactive || child._isActive)
                child.VisitTree(state, visit, includeInactive);
        }
    }

    /// <summary>The first component of a type here or on the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Calls a method by name on each component that has it, with the argument if it takes one. False if none has.</summary>
    public bool Send(string method, object? argument = null)
    {
        var received = false;
        foreach (var component in ComponentList.ToArray())
        {
            if (FindReceiver(component.GetType(), method, argument) is not { } target)
                continue;
            received = true;
            object?[] arguments = target.GetParameters().Length == 0 ? [] : [argument];
            Log.Guard(() => target.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        }
        return received;
    }

    internal void RunHook(Hook hook)
    {
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].Run(hook);
    }

    private static MethodInfo? FindReceiver(Type? type, string name, object? argument) => type is null
        ? null
        : type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
              .Where(method => method.Name == name && Accepts(method, argument))
              .MinBy(method => (method.GetParameters().Length == 0) != (argument is null))
          ?? FindReceiver(type.BaseType, name, argument);

    private static bool Accepts(MethodInfo method, object? argument) => method.GetParameters() switch
    {
        [] => true,
        [var only] => argument is null || only.ParameterType.IsInstanceOfType(argument),
        _ => false,
    };
}
