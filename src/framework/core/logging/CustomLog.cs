namespace Tellimo.Vomo;

/// <summary>Writes straight to the engine's log, optionally naming where the line came from.</summary>
public sealed class CustomLog : ICustomLog
{
    private CustomLog()
    {
    }

    public static void Log(string text) => Engine.Log.Info(text);

    public static void LogWarning(string text) => Engine.Log.Warning(text);

    public static void LogError(string text) => Engine.Log.Error(text);

    public static void LogErrorType(string text, Type? type, int line = 0) =>
        LogError(string.IsNullOrEmpty(type?.FullName) ? text : CustomLogCommon.FormatContent(text, type.Name, line));
}
