using System.Collections.Concurrent;
using System.Reflection;

namespace Korvath.Content;

/// <summary>
/// Makes a shape, mesh or texture when it is first asked for, and keeps it. What only one toy's builder has asked for is that toy's own,
/// and goes when the toy is let go of; what anything else asks for too is kept for the process.
/// </summary>
public static class Kept
{
    private static readonly ConcurrentDictionary<(MethodInfo Recipe, object? Key), Thing> Things = [];

    // Flows into the tasks that a builder starts, as a thread-static field would not.
    private static readonly AsyncLocal<string?> Builder = new();

    /// <summary>For a recipe that always makes the same thing: a static method, or a lambda that captures nothing.</summary>
    public static T Of<T>(Func<T> make) where T : class
    {
        if (make.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
            throw new ArgumentException($"{make.Method.Name} captures variables: pass them to Kept.Of as its key.", nameof(make));
        return Of(null, make);
    }

    /// <summary>Keeps one thing for each <paramref name="key"/>, which must hold all that the recipe depends on.</summary>
    /// <remarks>Some are looked up every frame, so the factory is handed the recipe rather than holding it.</remarks>
    public static T Of<T>(object? key, Func<T> make) where T : class
    {
        var asking = Builder.Value;
        var thing = Things.GetOrAdd((make.Method, key), static (_, made) => new(made.make, made.asking), (make, asking));
        thing.AskedFor(asking);
        return (T)thing.Value;
    }

    /// <summary>Counts what is made until the end of the using block, on this thread and in what it starts, as the toy's own.</summary>
    public static Scope For(string toy) => new(toy);

    /// <summary>
    /// Lets go of all that only this toy has asked for. Whatever holds on to it keeps it, and the next to ask makes it anew.
    /// </summary>
    public static void LetGo(string toy)
    {
        foreach (var entry in Things)
        {
            if (entry.Value.Owner == toy)
                Things.TryRemove(entry);
        }
    }

    /// <summary>The toy that is being built, while it lasts.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly string? _outer;

        internal Scope(string toy) => (_outer, Builder.Value) = (Builder.Value, toy);

        public void Dispose() => Builder.Value = _outer;
    }

    private sealed class Thing(Func<object> make, string? owner)
    {
        private readonly Lazy<object> _made = new(() => Made(make));

        /// <summary>The one toy that has asked for it, or null once anything else has.</summary>
        public string? Owner { get; private set; } = owner;

        public object Value => _made.Value;

        private static object Made(Func<object> make)
        {
            var made = make();
            // The recipe itself where it is typed as one, so that an error names it.
            (made as Shape)?.MadeBy(make as Func<Shape> ?? (() => (Shape)make()));
            return made;
        }

        public void AskedFor(string? asking)
        {
            if (Owner is not null && asking != Owner)
                Owner = null;
        }
    }
}
