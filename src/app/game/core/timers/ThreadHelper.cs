using Engine;

namespace Tellimo.Korvath;

/// <summary>Hands work to the thread pool, and its results back to the main thread. It must first be used on the main thread.</summary>
public sealed class ThreadHelper : Component
{
    private static ThreadHelper? _instance;

    private readonly List<Action> actions = [];
    private Thread? mainThread;

    public static ThreadHelper Instance => _instance = _instance.OrNull() ?? new SceneObject(nameof(ThreadHelper)).Add<ThreadHelper>();

    public bool IsMainThread() => mainThread is null || mainThread == Thread.CurrentThread;

    /// <summary>On the main thread the action runs at once; from any other, in the next frame.</summary>
    public void QueueOnMainThread(Action? action)
    {
        if (action is null)
            return;
        if (IsMainThread())
        {
            action();
            return;
        }
        lock (actions)
            actions.Add(action);
    }

    public void QueueOnThreadPool(WaitCallback? callback, object? state = null)
    {
        // An exception that left a pool thread would end the process.
        if (callback is not null)
            ThreadPool.QueueUserWorkItem(_ => Log.Guard(() => callback(state)));
    }

    protected override void OnCreated()
    {
        mainThread = Thread.CurrentThread;
        Owner.SurvivesSceneLoads = true;
    }

    protected override void OnFrame()
    {
        Action[] batch;
        lock (actions)
        {
            batch = actions.ToArray();
            actions.Clear();
        }
        foreach (var action in batch)
            action();
    }
}
