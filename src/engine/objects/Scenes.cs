namespace Engine;

/// <summary>A scene's name and the code that builds it. Its number is its place in the order of registration.</summary>
public sealed record Scene(string Name, Action Build);

/// <summary>The registered scenes, the open one, and its objects.</summary>
public static class Scenes
{
    private static readonly List<Scene> Known = [];
    private static readonly List<SceneLoad> Loads = [];

    /// <summary>Raised with the old and the new scene, after the new one's creation hooks and before its first frame.</summary>
    public static event Action<Scene?, Scene>? Changed;

    public static Scene? Current { get; private set; }
    public static int CurrentIndex => Current is null ? -1 : IndexOf(Current.Name);
    public static IReadOnlyList<Scene> All => Known;
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Adds a scene, or replaces the one of that name and takes its number.</summary>
    public static void Register(Scene scene)
    {
        if (IndexOf(scene.Name) is >= 0 and var index)
            Known[index] = scene;
        else
            Known.Add(scene);
    }

    public static int IndexOf(string name) => Known.FindIndex(scene => scene.Name == name);

    /// <summary>Opens a scene at the end of this frame. An additive load keeps what is there.</summary>
    public static void Load(string name, bool additive = false) => Begin(Named(name), additive, frames: 0);

    public static void Load(int index) => Begin(Numbered(index), false, frames: 0);

    /// <summary>Loads over a few frames, holding at 0.9 for as long as <see cref="SceneLoad.MayOpen"/> is false.</summary>
    public static SceneLoad LoadGradually(string name, bool additive = false) => Begin(Named(name), additive, SceneLoad.GradualFrames);

    public static SceneLoad LoadGradually(int index) => Begin(Numbered(index), false, SceneLoad.GradualFrames);

    /// <summary>Builds objects as a scene is built: no creation hook runs until all of them are there.</summary>
    public static void Assemble(Action build) => Lifecycle.Assemble(build);

    /// <summary>The first live object with a name, or at a path such as "desk/lamp".</summary>
    public static SceneObject? Find([LookedUp] string path)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return LiveObjects()
            .Where(node => node.Name == names[0])
            .Select(node => names.Length == 1 ? node : node.Find(names[1]))
            .FirstOrDefault(node => node is { IsLive: true });
    }

    /// <summary>The first component of a type on any live object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsLive && root.GetInTree<T>() is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.IsLive)
                root.GatherInTree(found, includeInactive);
        }
        return found;
    }

    public static IEnumerable<SceneObject> LiveObjects() => RootList.Where(root => root.IsLive).SelectMany(root => root.Tree(false));

    internal static void FinishLoads()
    {
        foreach (var load in Loads)
            load.Advance();
        // Counted first, so that a scene which asks for another as it opens still gets its frame.
        for (var count = Loads.Count; count > 0; count--)
        {
            var load = Loads[0];
            Loads.RemoveAt(0);
            if (load.IsReady)
                Open(load);
            else
                Loads.Add(load);
        }
    }

    internal static void CloseAll()
    {
        DestroyRoots(_ => true);
        Loads.Clear();
        Known.Clear();
        Current = null;
    }

    private static void Open(SceneLoad load)
    {
        var previous = Current;
        if (!load.IsAdditive)
        {
            DestroyRoots(root => !root.SurvivesSceneLoads);
            Tweens.EndWithScene();
            Drawing.Renderer?.ForgetScene();
            Current = load.Scene;
            Clock.NoteSceneOpened();
            ScreenPace.Stir();
        }
        Log.Guard(() => Lifecycle.Assemble(load.Scene.Build));
        Log.Guard(Drawing.ReadyAll);
        load.IsDone = true;
        if (!load.IsAdditive)
            Log.GuardEach(Changed, listener => listener(previous, load.Scene));
    }

    private static void DestroyRoots(Func<SceneObject, bool> chosen)
    {
        // Destruction hooks may make objects of their own, which must not leak into the next scene.
        for (var round = 0; round < 4 && RootList.Any(chosen); round++)
        {
            var roots = RootList.Where(chosen).ToList();
            foreach (var component in roots.SelectMany(root => root.GetAllInTree<Component>(includeInactive: true)).ToList())
                component.End();
            roots.ForEach(root => root.DestroyNow());
        }
    }

    private static SceneLoad Begin(Scene scene, bool additive, int frames)
    {
        Loads.Add(new SceneLoad(scene, additive, frames));
        return Loads[^1];
    }

    private static Scene Named(string name) =>
        Known.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    private static Scene Numbered(int index) =>
        Known.ElementAtOrDefault(index) ?? throw new ArgumentException($"There is no scene {index}.");
}
