/*
 * Keeps the running routines in one list and walks it once for each phase. Start and CallAfter
 * both end in Begin, which runs a routine to its first wait before handing it back. Stop and
 * StopOn only mark routines as done, which leaves the list intact for a walk in progress; the next
 * Resume removes them.
 */
using System.Collections;

namespace Engine;

/// <summary>All running routines, resumed in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component host, IEnumerator steps, string? name)
    {
        var routine = new Routine(host, steps, name);
        if (host.Exists() && host.Owner.IsLive)
            return Begin(routine);
        Log.Warning($"A routine cannot start on {host}, which is not active.");
        // Marked as done, so that a routine that yields this one does not wait forever.
        routine.Stop();
        return routine;
    }

    public static Routine CallAfter(Component? host, float seconds, Action action, string? name)
    {
        return Begin(new Routine(host, Steps(), name) { OutlivesHiding = true });

        IEnumerator Steps()
        {
            // Even 0 seconds puts the action off to a later frame.
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public static void Stop(Component host, string? name)
    {
        foreach (var routine in Running)
        {
            if (routine.Host == host && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    public static void StopOn(SceneObject hidden)
    {
        foreach (var routine in Running)
        {
            if (routine.Host?.Owner == hidden && !routine.OutlivesHiding)
                routine.Stop();
        }
    }

    public static void StopAll() => Running.Clear();

    public static void Resume(RoutinePhase phase)
    {
        // Routines started during this walk have just run, and wait for the next one.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Poll(phase);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private static Routine Begin(Routine routine)
    {
        // Added before it runs, so that routines started by its first steps come after it.
        Running.Add(routine);
        routine.Resume();
        return routine;
    }
}
