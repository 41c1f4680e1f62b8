using System.Reflection;
using Engine;
using Tellimo.Product;
using Tellimo.Vomo;

namespace Korvath.DevTools;

/// <summary>In debug builds, sends every log line to the host's console and gives it a button for each marked method.</summary>
[ScriptExecutionOrder(-1001)]
public sealed class LogCat : Component
{
    private const string SourceTag = "Korvath";

    public static void AddFunction(string description, LogFuncListener listener) =>
        NuboAndroid.CallStatic("addLogFunction", description, listener.GetLogFunction());

    public static NLogType handleLogType(LogKind type) => type switch
    {
        LogKind.Error or LogKind.Exception => NLogType.ERROR,
        LogKind.Assert => NLogType.ASSERT,
        LogKind.Warning => NLogType.WARN,
        _ => NLogType.VERBOSE,
    };

    protected override void OnCreated()
    {
        if (!BasicEntry.Ins.IsDebugBuild())
        {
            Owner.Destroy();
            return;
        }
        foreach (var (marker, method) in MethodEntryAttribute.MethodEntrys)
            AddFunction(marker.Description, new(() => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, marker.Args, null)));

        // The subscription lasts for the whole process, so a second console must not double it.
        Log.Written -= Forward;
        Log.Written += Forward;
        Owner.SurvivesSceneLoads = true;
    }

    private static void Forward(LogLine line) => AddLog($"{line.Text}\n{line.Trace}", SourceTag, handleLogType(line.Kind()));

    private static void AddLog(string message, string tag, NLogType level) =>
        Tellimo.Vomo.ThreadHelper.QueueOnMainThread(() => NuboAndroid.CallStatic("addGameLog", message, tag, (int)level));
}
