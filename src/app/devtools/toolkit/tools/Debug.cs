using System.Diagnostics;
using System.Globalization;
using Engine;

namespace HVKT.Tools;

/// <summary>The toolkit's log. Severity only decides what passes the threshold: all that passes is written as an info line.</summary>
public static class Debug
{
    /// <summary>The least severe kind of line that is still written.</summary>
    public static LogLevel logLevel = LogLevel.Info;

    public static string infoColor = "#909090";
    public static string warningColor = "orange";
    public static string errorColor = "red";

    public enum LogLevel : byte { None, Exception, Error, Warning, Info }

    public static void Log(object message, SceneObject? sender = null) => LogInfo(message, sender);

    public static void LogInfo(object message, SceneObject? sender = null) => LogLevelFormat(LogLevel.Info, message);

    public static void LogFormat(string format, params object?[] message) => LogFormat(format, null, message);

    public static void LogFormat(string format, SceneObject? sender, params object?[] message)
    {
        if (logLevel >= LogLevel.Info)
            LogInfo(string.Format(CultureInfo.InvariantCulture, format, message), sender);
    }

    public static void LogWarning(object message, SceneObject? sender = null) => LogLevelFormat(LogLevel.Warning, message);

    public static void LogError(object message, SceneObject? sender = null) => LogLevelFormat(LogLevel.Error, message);

    public static void LogException(Exception exption, SceneObject? sender = null) => LogLevelFormat(LogLevel.Exception, exption);

    /// <summary>Also stops in the debugger, if one is attached, whether or not the line is written.</summary>
    public static void LogBreak(object message, SceneObject? sender = null)
    {
        LogInfo(message, sender);
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    private static void LogLevelFormat(LogLevel level, object message)
    {
        if (logLevel >= level && HVKTConfig.isDebug)
            Engine.Log.Info(FormattableString.Invariant($"{message}"));
    }
}
