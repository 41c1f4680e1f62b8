using Engine;
using Tellimo.Vomo;

namespace Tellimo.Korvath;

/// <summary>Hands work to the thread pool, and its results back to the main thread. It must first be used on the main thread.</summary>
public sealed class ThreadHelper : Component
{
    private static ThreadHelper? _instance;

    private readonly MainThreadQueue _queue = new();

    public static ThreadHelper Instance => _instance = _instance.OrNull() ?? new SceneObject(nameof(ThreadHelper)).Add<ThreadHelper>();

    public bool IsMainThread() => _queue.IsMainThread;

    /// <inheritdoc cref="Vomo.ThreadHelper.QueueOnMainThread"/>
    public void QueueOnMainThread(Action? action) => _queue.Add(action);

    /// <inheritdoc cref="Vomo.ThreadHelper.QueueOnThreadPool"/>
    public void QueueOnThreadPool(WaitCallback? callback, object? state = null) => Vomo.ThreadHelper.QueueOnThreadPool(callback, state);

    protected override void OnCreated()
    {
        _queue.TryClaim();
        Owner.SurvivesSceneLoads = true;
    }

    protected override void OnFrame() => _queue.RunPending();
}
