namespace Engine;

/// <summary>All running tweens. They step in the order of their making, so the later of two on one value wins.</summary>
public static class Tweens
{
    private static readonly List<Tween> Running = [];

    public static IEnumerable<Tween> All => Running.Where(tween => !tween.IsDone);

    /// <summary>Kills every tween whose target is this thing.</summary>
    public static void KillTweens(this object target, bool complete = false)
    {
        // By index, since a completion may start new tweens, which are spared; a drag may call this on every frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i].IsDone && Equals(Running[i].Target, target))
                Running[i].Kill(complete);
        }
    }

    public static List<Tween> Of(object target) => [.. All.Where(tween => Equals(tween.Target, target))];

    /// <summary>
    /// Whether any tween of this target is running. Unlike <see cref="Of"/>, it can be asked every frame without garbage.
    /// </summary>
    public static bool AnyOf(object target)
    {
        foreach (var tween in Running)
        {
            if (!tween.IsDone && Equals(tween.Target, target))
                return true;
        }
        return false;
    }

    public static void KillAll() => Running.ForEach(tween => tween.Kill());

    internal static void Add(Tween tween) => Running.Add(tween);

    /// <param name="onlyNew">Steps only those that never have, so that each has moved before its maker's next frame.</param>
    internal static void Advance(bool onlyNew)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (onlyNew ? Running[i].LastFrame < 0 : Running[i].LastFrame < Clock.Frame)
                Running[i].Advance();
        }
        Running.RemoveAll(static tween => tween.IsDone);
    }

    /// <summary>Spares only the tweens of objects that live on into the next scene.</summary>
    internal static void EndWithScene()
    {
        foreach (var tween in Running.Where(tween => !(tween.Target is SceneObject or Component && tween.Target.Exists())))
            tween.Kill();
    }
}
