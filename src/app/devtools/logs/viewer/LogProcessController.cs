using Engine;
using Tellimo;

namespace Korvath.DevTools;

/// <summary>What the log viewer's buttons do. A button's caption says what its next press will do, and is changed by the press.</summary>
public sealed class LogProcessController : Component
{
    /// <summary>The visible log area, which takes the layout of one of the two windows.</summary>
    public UiRect ViewRectTransform = null!;

    public UiRect SmallWindow = null!;
    public UiRect BigWindow = null!;
    public AutoScrollController AutoScroll = null!;

    /// <summary>The buttons that are hidden together with the list.</summary>
    public List<UiButton> ButtonGroup = [];

    /// <summary>Stands for the list of commands, which is switched off.</summary>
    public UiButton? commandDropdown;

    public void FullScreenButton(UiText caption)
    {
        var enlarges = caption.Text == "全屏";
        caption.Text = enlarges ? "窗口" : "全屏";
        ViewRectTransform.CopyFrom(enlarges ? BigWindow : SmallWindow);
        AutoScroll.ReSetRectTransformSize(ViewRectTransform.Area.Width, ViewRectTransform.Area.Height);
    }

    public void ShowLogConsole(UiText caption)
    {
        var shows = caption.Text == "显示";
        caption.Text = shows ? "隐藏" : "显示";
        ViewRectTransform.Owner.IsActive = shows;
        ButtonGroup.ForEach(button => button.Owner.IsActive = shows);
        if (!shows)
            AutoScroll.Refill();
    }

    public void PauseOrRecoveryGame(UiText caption)
    {
        Clock.Scale = Clock.Scale == 1 ? 0 : 1;
        caption.Text = Clock.Scale == 0 ? "恢复" : "暂停";
    }

    public void ShowUmengLogsOrAllLogs(UiText caption)
    {
        (var style, caption.Text) = caption.Text switch
        {
            "友盟" => (LogStyle.Umeng, "错误"),
            "错误" => (LogStyle.Error, "全部"),
            _ => (LogStyle.None, "友盟"),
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
