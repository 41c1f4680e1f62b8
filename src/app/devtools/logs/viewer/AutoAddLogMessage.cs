using Engine;

namespace Korvath.DevTools;

/// <summary>The log viewer's root: it records every line of the process and hands those that pass the filter to its list.</summary>
public sealed class AutoAddLogMessage : Component
{
    private AutoScrollController _autoScroll = null!;
    private ManualScrollController _manualScroll = null!;

    /// <summary>The viewer that was created last, while it lives.</summary>
    public static AutoAddLogMessage? Instance { get => field.OrNull(); private set; }

    public List<AutoLog> allLogs { get; private set; } = [];

    public LogStyle LogStyle { get; set; }

    /// <summary>The entries that pass the present filter.</summary>
    public List<AutoLog> GetAllLogs => GetLogsForType(LogStyle);

    /// <summary>Forgets the entries and the filter.</summary>
    public void Init() => (LogStyle, allLogs) = (LogStyle.None, []);

    public List<AutoLog> GetLogsForType(LogStyle style) => style == LogStyle.None ? allLogs : allLogs.FindAll(log => Admits(style, log));

    /// <summary>Records a line from any thread.</summary>
    public void AddLog(string logString, string stackTrace, LogKind type) =>
        Tellimo.Vomo.ThreadHelper.QueueOnMainThread(() => AddLogOnMainThread(logString, stackTrace, type));

    public void AddLogOnMainThread(string logString, string stackTrace, LogKind type)
    {
        // A line from another thread may arrive after the viewer's scene has gone.
        if (IsGone)
            return;
        var log = new AutoLog(logString, stackTrace, type);
        allLogs.Add(log);
        if (!Admits(LogStyle, log))
            return;
        if (ManualScrollController.IsManualMove)
            _manualScroll.Add(log);
        else
            _autoScroll.Add(log);
    }

    protected override void OnCreated()
    {
        Instance = this;
        Init();
        _autoScroll = Owner.Children[0].Require<AutoScrollController>();
        _manualScroll = Owner.Children[0].Require<ManualScrollController>();
        Log.Written += OnLine;
    }

    protected override void OnDestroyed() => Log.Written -= OnLine;

    private static bool Admits(LogStyle style, AutoLog log) => style switch
    {
        LogStyle.Umeng => log.type == LogKind.Analytics,
        LogStyle.Error => log.type == LogKind.Error,
        _ => true,
    };

    private void OnLine(LogLine line) => AddLog(line.Text, line.Trace, line.Kind());
}
