namespace Korvath.DevTools;

/// <summary>Where log lines would be uploaded. Nothing is.</summary>
public static class AVOSCloud
{
    public static void AddLogToAVOSCloud(string logString, string stackTrace, LogKind type)
    {
    }
}
