using System.Collections;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Carries one task of <see cref="EasyTaskHost"/> at a time.</summary>
public sealed class EasyTaskScript : Component
{
    private static uint lastId;

    private readonly WeakReference taskOwner = new(null);
    private IEnumerator? task;
    private Routine? routine;

    public uint ID { get; } = ++lastId;

    /// <summary>Whether the task's owner has been neither collected nor destroyed.</summary>
    public bool IsAlive => TaskOwner.Exists();

    /// <summary>Whether the task has further steps.</summary>
    public new bool IsRunning => routine is { IsDone: false };

    internal object? TaskOwner => taskOwner.Target;

    public void Run() => routine = StartRoutine(RunTask());

    public void Enable() => Enabled = true;

    public void Disable()
    {
        StopRoutines();
        Enabled = false;
        (taskOwner.Target, task) = (null, null);
    }

    internal void Carry(object owner, IEnumerator? steps)
    {
        (taskOwner.Target, task) = (owner, steps);
        Run();
    }

    private IEnumerator RunTask()
    {
        if (task is not { } steps)
            yield break;
        var advance = steps.MoveNext;
        while (IsAlive && Attempt.OrDefault(advance))
            yield return steps.Current;
    }
}
