namespace Tellimo.Vomo;

/// <summary>Actions on their way to the main thread. Until one is recorded, every thread counts as the main thread.</summary>
public sealed class MainThreadQueue
{
    private readonly List<Action> actions = [];
    private volatile Thread? mainThread;

    public bool IsMainThread => mainThread is null || mainThread == Thread.CurrentThread;

    /// <summary>Records the calling thread as the main thread. False when one was recorded before.</summary>
    public bool TryClaim()
    {
        if (mainThread is not null)
            return false;
        mainThread = Thread.CurrentThread;
        return true;
    }

    /// <summary>Runs the action at once on the main thread, and keeps it for <see cref="RunPending"/> on any other.</summary>
    public void Add(Action? action)
    {
        if (action is null)
            return;
        if (IsMainThread)
        {
            action();
            return;
        }
        lock (actions)
            actions.Add(action);
    }

    /// <summary>Runs what has been kept, in order. An action that throws takes the rest of its batch with it.</summary>
    public void RunPending()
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
