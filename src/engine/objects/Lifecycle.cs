namespace Engine;

/// <summary>Decides when components are created, called and destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Comparer<Component> ByRank = Comparer<Component>.Create((a, b) => a.Rank.CompareTo(b.Rank));
    private static readonly Dictionary<Hook, List<Component>> Rolls =
        new[] { Hook.FirstFrame, Hook.FixedStep, Hook.Frame, Hook.LateFrame, Hook.DebugGui }
            .ToDictionary(hook => hook, _ => new List<Component>());

    private static readonly Stack<List<Component>> SpareWalks = [];
    private static readonly Queue<IPerishable> Doomed = [];
    private static long _serial;

    // Templates may be built on other threads, which must not disturb the game's.
    [ThreadStatic] private static HashSet<Component>? _held;

    /// <summary>Whether this thread's new root objects are templates, which never come to life.</summary>
    [field: ThreadStatic]
    public static bool IsBuildingTemplate { get; private set; }

    public static long NextSerial() => Interlocked.Increment(ref _serial);

    /// <summary>Runs <paramref name="build"/> with creation hooks held back, then runs them in order.</summary>
    public static void Assemble(Action build)
    {
        if (_held is not null)
        {
            build();
            return;
        }
        var held = _held = [];
        try
        {
            build();
        }
        finally
        {
            _held = null;
            foreach (var component in held.Order(ByRank))
                component.Refresh();
        }
    }

    public static SceneObject AssembleTemplate(Func<SceneObject> build)
    {
        var before = IsBuildingTemplate;
        IsBuildingTemplate = true;
        try
        {
            return build();
        }
        finally
        {
            IsBuildingTemplate = before;
        }
    }

    public static bool Holds(Component component)
    {
        _held?.Add(component);
        return _held is not null;
    }

    public static void Enlist(Component component, bool running)
    {
        foreach (var (hook, roll) in Rolls)
        {
            if (!component.Kind.Has(hook))
                continue;
            var index = roll.BinarySearch(component, ByRank);
            if (running && index < 0 && !(hook == Hook.FirstFrame && component.HadFirstFrame))
                roll.Insert(~index, component);
            else if (!running && index >= 0)
                roll.RemoveAt(index);
        }
    }

    /// <summary>Runs the waiting first-frame hooks, and those of whatever they create.</summary>
    public static void RunFirstFrames()
    {
        var roll = Rolls[Hook.FirstFrame];
        while (roll.Count > 0)
        {
            var component = roll[0];
            roll.RemoveAt(0);
            component.HadFirstFrame = true;
            component.Run(Hook.FirstFrame);
        }
    }

    /// <summary>Calls a per-frame hook on a copy of its roll, since any call may change the roll.</summary>
    public static void Walk(Hook hook)
    {
        var walk = SpareWalks.TryPop(out var spare) ? spare : [];
        walk.AddRange(Rolls[hook]);
        foreach (var component in walk)
        {
            if (component.IsRunning && (component.HadFirstFrame || !component.Kind.Has(Hook.FirstFrame)))
                component.Run(hook);
        }
        walk.Clear();
        SpareWalks.Push(walk);
    }

    /// <summary>Tells every component on a live object, enabled or not.</summary>
    public static void Announce(Hook hook, bool flag = false)
    {
        foreach (var component in Scenes.FindAll<Component>().Order(ByRank))
            component.Run(hook, flag);
    }

    public static void Doom(IPerishable thing) => Doomed.Enqueue(thing);

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing))
        {
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.DestroyNow();
        }
    }
}
