using System.Collections.Concurrent;

namespace Engine;

/// <summary>Objects that are built once, never come to life, and are cloned into scenes. Any thread may build one.</summary>
public static class Templates
{
    private static readonly ConcurrentDictionary<string, Lazy<SceneObject>> Known = [];

    public static IEnumerable<string> Paths => Known.Keys;

    /// <summary>Names a template, which is built when first asked for.</summary>
    public static void Register(string path, Func<SceneObject> build) => Known[path] = new(() => Build(build));

    public static SceneObject? Find(string path) => Known.GetValueOrDefault(path)?.Value;

    /// <summary>Builds a template that has no path, for a component's field to point at.</summary>
    public static SceneObject Build(Func<SceneObject> build) => Lifecycle.AssembleTemplate(build);

    /// <summary>Builds lifeless objects and drops them, so that whatever their builder keeps is ready for the real ones.</summary>
    public static void Rehearse(Action build) => Build(() =>
    {
        build();
        return new SceneObject();
    });
}
