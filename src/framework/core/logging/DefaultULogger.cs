using System.Collections.Concurrent;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Writes to the engine's log: at once on the main thread, and in the next frame for any other.</summary>
public sealed class DefaultULogger : IULog, ICustomLogEndPoint
{
    private readonly ConcurrentQueue<DelayLogData> queue = [];
    private bool initialised;

    public DefaultULogger() => Init();

    private delegate void LogFunction(object?[] objs);

    public void Info(params object?[]? objs) => Debug(objs);

    public void Debug(params object?[]? objs) => Write(static values => Log.Info(CombineObjs(values)), objs);

    public void Warning(params object?[]? objs) => Write(static values => Log.Warning(CombineObjs(values)), objs);

    public void Error(params object?[]? objs) => Write(static values => Log.Error(CombineObjs(values)), objs);

    public void Exception(params object?[]? objs) =>
        Write(static values => values.OfType<Exception>().ToList().ForEach(Log.Exception), objs);

    private static string CombineObjs(object?[] objs) => string.Join(' ', objs.Select(value => value ?? "null"));

    private void Write(LogFunction fn, object?[]? objs)
    {
        Init();

        // A lone null argument arrives as no list at all.
        objs ??= [null];
        if (ThreadHelper.IsMainThread())
            fn(objs);
        else
            queue.Enqueue(new DelayLogData(fn, objs));
    }

    /// <summary>Starts the drain as soon as there are frames to run it in.</summary>
    private void Init()
    {
        if (initialised || !Runtime.IsRunning || !Runtime.IsOnGameThread)
            return;

        // Set first, because making the timer system may itself log.
        initialised = true;
        TimerSystem.FrameLoop(this, Update);
    }

    private void Update()
    {
        while (queue.TryDequeue(out var entry))
            entry.fn(entry.objs);
    }

    private readonly record struct DelayLogData(LogFunction fn, object?[] objs);
}
