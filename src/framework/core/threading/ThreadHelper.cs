using Engine;

namespace Tellimo.Vomo;

/// <summary>Hands work from other threads to the main thread, and from the main thread to the thread pool.</summary>
public sealed class ThreadHelper : Component
{
    private static readonly List<Action> pending = [];
    private static volatile Thread? mainThread;

    /// <summary>Until start-up has recorded the main thread, every thread counts as it.</summary>
    public static bool IsMainThread() => mainThread is null || mainThread == Thread.CurrentThread;

    /// <summary>Runs the action at once on the main thread, and in the next frame when called from any other.</summary>
    public static void QueueOnMainThread(Action? action)
    {
        if (action is null) return;
        if (IsMainThread())
        {
            action();
            return;
        }
        lock (pending)
            pending.Add(action);
    }

    public static void QueueOnThreadPool(WaitCallback? callBack, object? state = null)
    {
        if (callBack is not null) ThreadPool.QueueUserWorkItem(callBack, state);
    }

    protected override void OnCreated()
    {
        if (mainThread is not null)
        {
            Destroy();
            return;
        }
        mainThread = Thread.CurrentThread;
        Owner.SurvivesSceneLoads = true;
    }

    /// <summary>An action that throws takes the rest of its batch with it.</summary>
    protected override void OnFrame()
    {
        Action[] batch;
        lock (pending)
        {
            batch = pending.ToArray();
            pending.Clear();
        }
        foreach (var action in batch)
            action();
    }
}
