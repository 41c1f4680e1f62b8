using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Collects the exceptions that nothing caught, and hands them to the host one at a time.</summary>
public static class TLCrashReport
{
    private const int Capacity = 11;

    private static readonly Queue<Exception> _exceptions = [];
    private static volatile bool _initialized;

    public static void Initialize()
    {
        if (_initialized)
            return;
        Log.Uncaught += OnUnHandledException;
        ULog.Info("TLCrashReport Initialized.");
        _initialized = true;
    }

    /// <summary>Stops collecting. What is queued stays queued.</summary>
    public static void UnInitialize() => Log.Uncaught -= OnUnHandledException;

    /// <summary>Queues an exception, from any thread. In a storm the oldest are dropped.</summary>
    public static void OnUnHandledException(Exception? error)
    {
        if (error == null || !_initialized)
            return;

        int count;
        lock (_exceptions)
        {
            if (_exceptions.Count == Capacity)
                _exceptions.Dequeue();
            _exceptions.Enqueue(error);
            count = _exceptions.Count;
        }

        ULog.Error("UnhandledException added:" + count);
    }

    /// <summary>Sends the oldest queued exception, if there is one. A report that fails is lost.</summary>
    public static void Report()
    {
        Exception? oldest;
        lock (_exceptions)
        {
            if (!_exceptions.TryDequeue(out oldest))
                return;
        }

        try
        {
            var error = $"{oldest.Message}\n{oldest.StackTrace}";
            ULog.Error(error);
            OpenProtocol.Invoke("analysis/reportError", new { error });
        }
        catch (Exception failure)
        {
            ULog.Error("TLCrashReport: unable to send data");
            ULog.Exception(failure);
        }
    }
}
