using Engine;
using Tellimo;

namespace Korvath.DevTools;

/// <summary>What the log viewer's buttons do. A button's caption says what its next press will do, and is changed by the press.</summary>
public sealed class LogProcessController : Component
{
    /// <summary>The captions that the buttons take in turn.</summary>
    public const string FullScreen = "全屏", Windowed = "窗口", Show = "显示", Hide = "隐藏", Pause = "暂停", Resume = "恢复";

    /// <summary>The captions of the button that picks which lines show: analytics events, errors, or all.</summary>
    public const string AnalyticsLines = "友盟", ErrorLines = "错误", AllLines = "全部";

    /// <summary>The visible log area, which takes the layout of one of the two windows.</summary>
    [FilledByScene]
    public UiRect ViewRectTransform = null!;

    [FilledByScene]
    public UiRect SmallWindow = null!;
    [FilledByScene]
    public UiRect BigWindow = null!;
    [FilledByScene]
    public AutoScrollController AutoScroll = null!;

    /// <summary>The buttons that are hidden together with the list.</summary>
    [FilledByScene]
    public List<UiButton> ButtonGroup = [];

    /// <summary>Stands for the list of commands, which is switched off.</summary>
    public UiButton? commandDropdown;

    public void FullScreenButton(UiText caption)
    {
        var enlarges = caption.Text == FullScreen;
        caption.Text = enlarges ? Windowed : FullScreen;
        ViewRectTransform.CopyFrom(enlarges ? BigWindow : SmallWindow);
        AutoScroll.ReSetRectTransformSize(ViewRectTransform.Area.Width, ViewRectTransform.Area.Height);
    }

    public void ShowLogConsole(UiText caption)
    {
        var shows = caption.Text == Show;
        caption.Text = shows ? Hide : Show;
        ViewRectTransform.Owner.IsActive = shows;
        ButtonGroup.ForEach(button => button.Owner.IsActive = shows);
        if (!shows)
            AutoScroll.Refill();
    }

    public void PauseOrRecoveryGame(UiText caption)
    {
        Clock.Scale = Clock.Scale == 1 ? 0 : 1;
        caption.Text = Clock.Scale == 0 ? Resume : Pause;
    }

    public void ShowUmengLogsOrAllLogs(UiText caption)
    {
        (var style, caption.Text) = caption.Text switch
        {
            AnalyticsLines => (LogStyle.Umeng, ErrorLines),
            ErrorLines => (LogStyle.Error, AllLines),
            _ => (LogStyle.None, AnalyticsLines),
        };
        AutoAddLogMessage.Instance?.LogStyle = style;
        AutoScroll.Refill();
    }

    public void ClearAllLogs()
    {
        AutoScroll.Clear();
        AutoAddLogMessage.Instance?.Init();
    }

    public void CommandDropdown() => Log.Warning("命令这个功能，暂时关闭");
}
