using Engine;

namespace Tellimo.Korvath;

/// <summary>A pending action, with the key by which it can be found and the game time at which its clock started.</summary>
internal abstract class KeyedTimer<T>(Action action, T? type)
{
    public readonly Action _action = action;
    public readonly T? _type = type;
    public float _time = Clock.Time;

    public float Elapsed => Clock.Time - _time;

    /// <summary>Keys are compared as text, and a missing key matches nothing.</summary>
    public bool Has(T key) => _type is not null && _type.ToString() == key?.ToString();
}

/// <summary>The steps that the two registries of keyed timers share.</summary>
internal static class KeyedTimers
{
    public static void RemoveFirst<TTimer>(this List<TTimer> timers, Predicate<TTimer> match)
    {
        if (timers.FindIndex(match) is >= 0 and var index)
            timers.RemoveAt(index);
    }

    /// <summary>Runs the timers that are due, newest first. What they add waits for the next step; what they remove never runs.</summary>
    public static void RunDue<TTimer>(this List<TTimer> timers, Predicate<TTimer> isDue, Action<TTimer> run)
    {
        if (!timers.Exists(isDue))
            return;
        foreach (var timer in Enumerable.Reverse(timers).ToList())
        {
            if (timers.Contains(timer) && isDue(timer))
                run(timer);
        }
    }
}
