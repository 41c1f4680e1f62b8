using Engine;
using Korvath.DevTools;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The log window with its buttons. It can stop the game's time, so it belongs in test scenes and never in a live one.</summary>
public static class LogViewer
{
    private const float Margin = 12;
    private const float KeyWidth = 112;
    private const float KeyHeight = 52;

    /// <summary>What the big window leaves free at the left, where debug buttons stand.</summary>
    private const float DebugColumn = 120;

    /// <summary>Large enough for the nine rows to be taller than the big window, even when one is being recycled.</summary>
    private const float LetterSize = 23;

    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 BottomRight = new(1, 0);
    private static readonly Vector2 Small = new(6 * KeyWidth + 5 * Margin, 380);
    private static readonly Vector2 Big = new(Screen.Width - DebugColumn - Margin, Screen.Height - KeyHeight - 3 * Margin);

    /// <summary>A scene for trying the viewer out, with sample lines and buttons that write more.</summary>
    public static Scene TestScene { get; } = new("log-viewer", () =>
    {
        new SceneObject("camera").Add<Camera>(camera => (camera.IsMain, camera.Background) = (true, Powder.ToColor()));
        new SceneObject("dispatcher").Add<Tellimo.Vomo.ThreadHelper>();
        new SceneObject("samples").Add<InitAuto>();
        Build();
    });

    /// <summary>Call it while a scene is built. A clone would lose what the buttons are bound to.</summary>
    public static SceneObject Build()
    {
        var canvas = new SceneObject("log viewer").Canvas(order: 100);
        var area = Window(canvas, "area", Small);
        area.Owner.With<UiImage>(image => image.Color = Deeper(Ink, .6f).ToColor(.96f)).With<UiClip>().With<AutoAddLogMessage>();

        var controls = canvas.Group("controls").With<UiRect>(rect => rect.Stretch()).Add<LogProcessController>();
        controls.ViewRectTransform = area;
        controls.AutoScroll = AddList(area.Owner);
        (controls.SmallWindow, controls.BigWindow) = (Window(canvas, "small window", Small), Window(canvas, "big window", Big));
        AddKeys(controls);
        return canvas;
    }

    private static UiRect Window(SceneObject canvas, string name, Vector2 size) =>
        canvas.Group(name).Add<UiRect>(rect => rect.Pivot = BottomRight).Pin(BottomRight, new(-Margin, KeyHeight + 2 * Margin), size);

    private static AutoScrollController AddList(SceneObject area)
    {
        var list = area.Group("list");
        list.Add<UiRect>(rect => rect.Pivot = TopLeft).Pin(new(.5f), new(-Small.X / 2, Small.Y / 2), Small);
        for (var i = 0; i < AutoScrollController.RowCount; i++)
            AddRow(list);
        return list.With<ManualScrollController>().Add<AutoScrollController>();
    }

    private static void AddRow(SceneObject list)
    {
        var row = list.Group("row").With<UiRect>(rect => rect.Pin(TopLeft, new(Small.X / 2, 0), Small))
            .With<UiImage>(image => image.Color = Color.Clear).With<AutoItemController>();
        row.Group(AutoItemController.LabelName).With<UiRect>(rect => rect.Pin(TopLeft, default, Small))
            .With<UiText>(text => (text.FontSize, text.Align, text.Wraps) = (LetterSize, TextAlign.TopLeft, false));
    }

    /// <summary>From right to left. The first stays when the rest are hidden.</summary>
    private static void AddKeys(LogProcessController controls)
    {
        AddKey(controls, LogProcessController.Hide, Slate, controls.ShowLogConsole);
        controls.ButtonGroup =
        [
            AddKey(controls, LogProcessController.FullScreen, Ocean, controls.FullScreenButton),
            AddKey(controls, LogProcessController.Pause, Orange, controls.PauseOrRecoveryGame),
            AddKey(controls, LogProcessController.AnalyticsLines, Leaf, controls.ShowUmengLogsOrAllLogs),
            AddKey(controls, "清空", Coral, _ => controls.ClearAllLogs()),
            controls.commandDropdown = AddKey(controls, "命令", Grape, _ => controls.CommandDropdown()),
        ];
    }

    private static UiButton AddKey(LogProcessController controls, string caption, int colour, Action<UiText> press)
    {
        var size = new Vector2(KeyWidth, KeyHeight);
        var centre = new Vector2(KeyWidth / 2 - (controls.Owner.Children.Count + 1) * (KeyWidth + Margin), Margin + KeyHeight / 2);
        var face = Kept.Of(colour, () => Textures.Draw(
            (int)KeyWidth, (int)KeyHeight, sketch => sketch.Candy(Outline.Rectangle(KeyWidth - 4, KeyHeight - 4, 16), colour)));
        var key = controls.Owner.Button(caption, face, KeyWidth);
        key.Require<UiRect>().Pin(BottomRight, centre, size);
        var label = key.Owner.Group("caption").With<UiRect>(rect => rect.Size = size)
            .Add<UiText>(text => text.Text = caption);
        key.Clicked += () => press(label);
        return key;
    }
}
