/*
 * Runs a wait on a scene object made just for it, then calls back and destroys that object. Create
 * spawns the object and passes the work to Do; an operation is first wrapped in a routine, so both
 * kinds end in Run.
 */
using System.Collections;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>A throw-away object that waits for an operation or a routine, across scene loads, and then calls back.</summary>
public sealed class TaskExecutor : Component
{
    public Action? DoneCallback { get; set; }

    public static void Create(IAwaited? operation, Action? callback) => Spawn().Do(operation, callback);

    public static void Create(IEnumerator? routine, Action? callback) => Spawn().Do(routine, callback);

    public void Do(IAwaited? operation, Action? callback) => Do(WaitFor(operation), callback);

    public void Do(IEnumerator? routine, Action? callback)
    {
        DoneCallback = callback;
        StartRoutine(Run(routine));
    }

    protected override void OnCreated() => Owner.SurvivesSceneLoads = true;

    private static TaskExecutor Spawn() => new SceneObject(nameof(TaskExecutor)).Add<TaskExecutor>();

    private static IEnumerator WaitFor(IAwaited? operation)
    {
        // Checks once per step; a null operation counts as done.
        while (operation is { IsDone: false })
            yield return null;
    }

    private IEnumerator Run(IEnumerator? routine)
    {
        // A null routine goes straight to the callback.
        if (routine != null)
            yield return routine;
        // The property is read only now, so a callback set during the wait is the one that runs.
        Log.Guard(DoneCallback);
        Owner.Destroy();
    }
}
