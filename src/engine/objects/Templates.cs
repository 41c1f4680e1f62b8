using System.Collections.Concurrent;

namespace Engine;

/// <summary>Objects that are built once, never come to life, and are cloned into scenes. Any thread may build one.</summary>
public static class Templates
{
    private static readonly ConcurrentDictionary<string, Made> Known = [];

    public static IEnumerable<string> Paths => Known.Keys;

    /// <summary>Names a template, which is built when first asked for.</summary>
    public static void Register(string path, Func<SceneObject> build) => Known[path] = new(build);

    public static SceneObject? Find(string path) => Known.GetValueOrDefault(path)?.Template;

    /// <summary>Whether a template has been built, and not let go of since.</summary>
    public static bool IsBuilt(string path) => Known.GetValueOrDefault(path)?.IsBuilt == true;

    /// <summary>Lets go of a built template, which is built again when next asked for. Its clones keep what they share with it.</summary>
    public static void Forget(string path)
    {
        if (Known.TryGetValue(path, out var made) && made.IsStarted)
            Known.TryUpdate(path, new(made.Build), made);
    }

    /// <summary>Builds a template that has no path, for a component's field to point at.</summary>
    public static SceneObject Build(Func<SceneObject> build) => Lifecycle.AssembleTemplate(build);

    /// <summary>Builds lifeless objects and drops them, so that whatever their builder keeps is ready for the real ones.</summary>
    public static void Rehearse(Action build) => Build(() =>
    {
        build();
        return new SceneObject();
    });

    /// <summary>A registered template, and its builder for when it is let go of.</summary>
    private sealed class Made(Func<SceneObject> build)
    {
        private readonly Lazy<SceneObject> _template = new(() => Templates.Build(build));
        private volatile bool _isStarted;

        public Func<SceneObject> Build => build;

        public bool IsStarted => _isStarted;

        public bool IsBuilt => _template.IsValueCreated;

        public SceneObject Template
        {
            get
            {
                _isStarted = true;
                return _template.Value;
            }
        }
    }
}
