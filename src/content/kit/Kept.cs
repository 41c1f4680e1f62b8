using System.Collections.Concurrent;
using System.Reflection;

namespace Korvath.Content;

/// <summary>Makes a shape, mesh or texture when it is first asked for, and keeps it for the process.</summary>
public static class Kept
{
    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Key), Lazy<object>> Things = [];

    /// <summary>For a recipe that always makes the same thing: a static method, or a lambda that captures nothing.</summary>
    public static T Of<T>(Func<T> make) where T : class
    {
        if (make.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
            throw new ArgumentException($"{make.Method.Name} captures variables: pass them to Kept.Of as its key.", nameof(make));
        return Of(null, make);
    }

    /// <summary>Keeps one thing for each <paramref name="key"/>, which must hold all that the recipe depends on.</summary>
    /// <remarks>Some are looked up every frame, so the factory is handed the recipe rather than holding it.</remarks>
    public static T Of<T>(object? key, Func<T> make) where T : class =>
        (T)Things.GetOrAdd((make.Method, key), static (_, make) => new(make), make).Value;
}
