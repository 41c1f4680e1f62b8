using Engine;

namespace Tellimo.Vomo;

/// <summary>Hands work from other threads to the main thread, and from the main thread to the thread pool.</summary>
public sealed class ThreadHelper : Component
{
    private static readonly MainThreadQueue queue = new();

    /// <summary>Until start-up has recorded the main thread, every thread counts as it.</summary>
    public static bool IsMainThread() => queue.IsMainThread;

    /// <summary>Runs the action at once on the main thread, and in the next frame when called from any other.</summary>
    public static void QueueOnMainThread(Action? action) => queue.Add(action);

    /// <summary>An exception in the callback is reported; left to the pool, it would end the process.</summary>
    public static void QueueOnThreadPool(WaitCallback? callBack, object? state = null)
    {
        if (callBack is not null)
            ThreadPool.QueueUserWorkItem(_ => Log.Guard(() => callBack(state)));
    }

    protected override void OnCreated()
    {
        if (queue.TryClaim())
            Owner.SurvivesSceneLoads = true;
        else
            Destroy();
    }

    protected override void OnFrame() => queue.RunPending();
}
