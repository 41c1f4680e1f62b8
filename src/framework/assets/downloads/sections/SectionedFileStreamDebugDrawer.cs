using Engine;

namespace Tellimo.Vomo.Downloading;

/// <summary>A debug panel that shows a sectioned file as five rows of bars: its sections, and the latest reads and writes.</summary>
public sealed partial class SectionedFileStreamDebugDrawer : Component, ISectionedFileStreamDebugger
{
    public const float REF_HEIGHT = 720;
    public const float BOX_SIZE = 300;

    private const int Rows = 5;

    /// <summary>The panel's top left corner, in screen heights.</summary>
    public Vector2 viewPortAnchor = new(0.1f, 0.1f);

    public float scale = 1;
    public float widthSize = 1;
    public TextMode textMode;
    public bool textModeShuffle = true;
    public float shuffleInterval = 3;
    public float readWriteFadeTime = 3;
    public string? extraInfo;

    // Locked, since streams report from any thread.
    private readonly List<DebugActionInfo> _actionList = [];
    private SectionedFileStream? _target;

    /// <summary>What the label of the selected section tells.</summary>
    public enum TextMode
    {
        Index,
        Start,
        StartPercent,
        Size,
        SizePercent,
    }

    private long FileLength => _target?.Length ?? 0;

    public void SetTarget(SectionedFileStream? stream) => _target = stream;

    public void OnAction(DebugActionInfo info)
    {
        lock (_actionList)
        {
            _actionList.Add(info);

            // Also here, so that the list stays short while the panel is switched off.
            DropFadedActions();
        }
    }

    public void ChangeTextMode(int val)
    {
        var count = Enum.GetValues<TextMode>().Length;
        textMode = (TextMode)((val % count + count) % count);
    }

    /// <summary>A length on the reference screen in pixels.</summary>
    public float Pix(float size) => size * Screen.Height / REF_HEIGHT * scale;

    /// <summary>Where a byte lies among the bars, from their top left.</summary>
    public Vector2 GetDrawPos(long x, long xMax, float width, float height)
    {
        var rows = xMax > 0 ? (double)x * Rows / xMax : 0;
        return new Vector2((float)(rows % 1) * width, (int)rows * height);
    }

    public void DrawRect(Rect rectangle, Color color) => Gui.Fill(rectangle, color);

    protected override void OnCreated() => TimerSystem.Interval(this, shuffleInterval, _ =>
    {
        if (textModeShuffle)
            ChangeTextMode((int)textMode + 1);
    });

    protected override void OnDebugGui()
    {
        var corner = viewPortAnchor * Screen.Height + _guiMovOffset;
        var panel = new Rect(corner.X, corner.Y, Pix(widthSize * 375 + 8), Pix(158));
        var inner = new Rect(panel.X + Pix(5), panel.Y + Pix(5), panel.Width - Pix(8), panel.Height - Pix(8));
        var row = inner.Height / (Rows + 1);
        var small = new GuiStyle { FontSize = row / 2, Color = Color.Black };
        var large = small with { FontSize = row * 2 / 3 };
        var extra = string.IsNullOrEmpty(extraInfo) ? 0 : small.HeightOf(extraInfo, inner.Width);

        DrawRect(panel with { Height = panel.Height + (extra > 0 ? extra : 4) }, Color.White.WithAlpha(0.5f));
        if (_target is not { } target)
        {
            Gui.Label(inner, "请设置target", large);
            return;
        }

        var bars = inner with { Height = Rows * row };
        DrawSections(bars, target.GetDebugInfo(), large);
        DrawActions(bars);
        if (extra > 0)
            Gui.Label(bars with { Y = bars.Max.Y, Height = extra }, extraInfo!, small);
        DrawControls(new Vector2(bars.X, bars.Max.Y + extra), row);
    }

    private void DrawSections(Rect bars, List<DebugSectionInfo> sections, GuiStyle style)
    {
        foreach (var (index, section) in sections.Index().Reverse().OrderBy(entry => entry.Item.overflowed))
        {
            var pieces = DrawSection(bars, section, section.overflowed ? Color.Red : Color.Green);
            var mark = bars.Min + PointOf(bars, Math.Max(0, section.startPos + section.curPos - 1));
            DrawRect(new Rect(mark.X, mark.Y, 2, bars.Height / Rows), Color.Black.WithAlpha(0.2f));
            foreach (var piece in pieces.Where(piece => piece.Contains(_mousePos)))
            {
                Gui.Label(piece with { Width = Pix(BOX_SIZE) }, Describe(index, section), style);
            }
        }
    }

    private void DrawActions(Rect bars)
    {
        DebugActionInfo[] newestFirst;
        lock (_actionList)
        {
            DropFadedActions();
            newestFirst = [.. Enumerable.Reverse(_actionList)];
        }

        foreach (var (index, action) in newestFirst.Index())
        {
            var color = action.action switch
            {
                SectionDebugFlag.Read => Color.Yellow,
                SectionDebugFlag.Write => Color.Blue,
                _ => new Color(1, 0, 1),
            };
            DrawSection(bars, action, color.WithAlpha(Math.Max(1 - AgeOf(action) / readWriteFadeTime, index == 0 ? 0.1f : 0)));
        }
    }

    /// <summary>Draws a run of bytes, and returns its rectangle in each row that it touches.</summary>
    private List<Rect> DrawSection(Rect bars, DebugBaseInfo run, Color color)
    {
        if (run.length <= 0)
            return [];

        var row = bars.Height / Rows;
        var from = PointOf(bars, run.startPos);
        var to = PointOf(bars, run.startPos + run.length - 1);
        if (bars.Width - from.X < 1)
            from = new Vector2(0, from.Y + row);

        List<Rect> pieces = [];
        for (; from.Y < to.Y + row / 2; from = new Vector2(0, from.Y + row))
        {
            var right = from.Y > to.Y - row / 2 ? to.X : bars.Width;
            pieces.Add(new Rect(bars.X + from.X, bars.Y + from.Y, right - from.X, row));
        }

        pieces.ForEach(piece => DrawRect(piece, color));
        return pieces;
    }

    private Vector2 PointOf(Rect bars, long position) =>
        GetDrawPos(Math.Min(position, FileLength - 1), FileLength - 1, bars.Width, bars.Height / Rows);

    private string Describe(int index, DebugSectionInfo section) => textMode switch
    {
        TextMode.Start => $"<{section.startPos}",
        TextMode.StartPercent => $"<{Percent(section.startPos)}",
        TextMode.Size => $"[{section.length}]",
        TextMode.SizePercent => $"[{Percent(section.length)}]",
        _ => $"#{index}",
    };

    private string Percent(long bytes) => FormattableString.Invariant($"{bytes * 100.0 / FileLength:F1}%");

#pragma warning disable RS0030 // Ages on the same real clock as the file's actions.
    private static float AgeOf(DebugActionInfo action) => (float)(DateTime.Now - action.time).TotalSeconds;
#pragma warning restore RS0030

    private void DropFadedActions()
    {
        while (_actionList.Count > 1 && (int)AgeOf(_actionList[0]) > readWriteFadeTime)
            _actionList.RemoveAt(0);
    }
}
