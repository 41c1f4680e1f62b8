namespace Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the log. Only exceptions carry a trace.</summary>
public readonly record struct LogLine(LogLevel Level, string Text, string Trace = "");

/// <summary>The log. It works on any thread and before the engine has started.</summary>
public static class Log
{
    [ThreadStatic] private static bool _isWriting;
    [ThreadStatic] private static bool _isReporting;

    /// <summary>Raised for each line, on the thread that wrote it. What a listener logs does not raise it again.</summary>
    public static event Action<LogLine>? Written;

    /// <summary>Raised, after the line is written, when an exception escapes from a callback.</summary>
    public static event Action<Exception>? Uncaught;

    public static void Info(string text) => Write(new LogLine(LogLevel.Info, text));

    public static void Warning(string text) => Write(new LogLine(LogLevel.Warning, text));

    public static void Error(string text) => Write(new LogLine(LogLevel.Error, text));

    public static void Exception(Exception error) =>
        Write(new LogLine(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    public static void Write(LogLine line) => Tell(Written, line, ref _isWriting);

    /// <summary>Runs a callback so that an exception in it is reported and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Escaped(error);
        }
    }

    /// <summary>Guards each listener of an event by itself.</summary>
    public static void GuardEach<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(() => call(listener));
    }

    /// <summary>Reports an exception that a callback let out.</summary>
    public static void Escaped(Exception error)
    {
        Exception(error);
        Tell(Uncaught, error, ref _isReporting);
    }

    private static void Tell<T>(Action<T>? listeners, T news, ref bool isBusy)
    {
        if (isBusy)
            return;
        isBusy = true;
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(news);
            }
            catch (Exception error)
            {
#pragma warning disable RS0030 // The log cannot report its own listener's failure through itself.
                Console.Error.WriteLine($"A log listener failed: {error}");
#pragma warning restore RS0030
            }
        }
        isBusy = false;
    }
}
