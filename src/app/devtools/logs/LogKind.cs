using Engine;

namespace Korvath.DevTools;

/// <summary>The kinds of line that the log tools tell apart. The engine reports neither assertions nor analytics.</summary>
public enum LogKind { Error, Assert, Warning, Log, Exception, Analytics }

internal static class LogKinds
{
    public static LogKind Kind(this LogLine line) => line.Level switch
    {
        LogLevel.Warning => LogKind.Warning,
        LogLevel.Error => LogKind.Error,
        LogLevel.Exception => LogKind.Exception,
        _ => LogKind.Log,
    };
}
