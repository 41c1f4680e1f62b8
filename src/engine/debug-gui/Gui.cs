namespace Engine;

/// <summary>
/// The debug tools' GUI, called afresh in each frame's <see cref="Component.OnDebugGui"/>. It lies over everything, its pixels count from
/// the top left, and the game below still gets the pointer. Calls without a rectangle fill a column, which each component starts anew.
/// </summary>
public static class Gui
{
    private const float Gap = 4;
    private static readonly Vector2 Padding = new(10, 5);
    private static readonly Color BoxColor = new(0, 0, 0, 0.55f);
    private static readonly Color ButtonColor = new(0.22f, 0.24f, 0.3f, 0.85f);
    private static readonly Color ActiveColor = new(0.36f, 0.46f, 0.7f, 0.9f);
    private static readonly GuiPainter Painter = new();
    private static readonly List<(string Text, Rect Area)> ButtonList = [];
    private static float _columnEnd;

    /// <summary>The styles that are used where none is given. A change lasts.</summary>
    public static GuiStyle LabelStyle { get; } = new();

    public static GuiStyle BoxStyle { get; } = new() { Align = TextAlign.Top };
    public static GuiStyle ButtonStyle { get; } = new() { Align = TextAlign.Center };

    /// <summary>The pointer, from the top left.</summary>
    public static Vector2 Pointer => Flip(Input.Pointer);

    /// <summary>Where the last press began, from the top left.</summary>
    public static Vector2 PressedAt { get; private set; } = -Vector2.One;

    /// <summary>Every text of this frame, captions included, in the order drawn.</summary>
    public static IReadOnlyList<string> Texts => Painter.Texts;

    public static void Fill(Rect area, Color color) => Painter.Fill(Flip(area), color);

    public static void Label(Rect area, string text, GuiStyle? style = null) => Painter.Write(Flip(area), text, style ?? LabelStyle);

    public static void Box(Rect area, string text, GuiStyle? style = null) => Panel(area, BoxColor, text, style ?? BoxStyle);

    /// <summary>True in the frame in which a press that began on the button ends on it.</summary>
    public static bool Button(Rect area, string text, GuiStyle? style = null)
    {
        var isAimedAt = area.Contains(PressedAt) && area.Contains(Pointer);
        ButtonList.Add((text, area));
        Panel(area, isAimedAt && Input.IsPointerDown ? ActiveColor : ButtonColor, text, style ?? ButtonStyle);
        return isAimedAt && Input.WasPointerReleased;
    }

    /// <summary>Returns the text with this frame's typing, which goes to the field that was last pressed.</summary>
    public static string TextField(Rect area, string text, GuiStyle? style = null)
    {
        var hasFocus = area.Contains(PressedAt);
        if (hasFocus)
            text = (Input.WasPressed(Key.Backspace) && text.Length > 0 ? text[..^1] : text) + Input.Text;
        Panel(area, hasFocus ? ActiveColor : BoxColor, hasFocus ? text + "|" : text, style ?? LabelStyle);
        return text;
    }

    public static void Space(float height) => _columnEnd += height;

    public static void Label(string text) => Label(Next(SizeOf(text, LabelStyle)), text);

    public static void Box(string text) => Box(Next(SizeOf(text, BoxStyle)), text);

    public static bool Button(string text) => Button(Next(SizeOf(text, ButtonStyle)), text);

    public static bool Button(string text, float width, float height) => Button(Next(new Vector2(width, height)), text);

    /// <summary>The screen pixel at the middle of this frame's button with a caption, or null.</summary>
    public static Vector2? FindButton(string text) =>
        ButtonList.FindIndex(button => button.Text == text) is >= 0 and var index ? Flip(ButtonList[index].Area.Center) : null;

    internal static void BeginFrame()
    {
        Painter.BeginFrame();
        ButtonList.Clear();
        if (Input.WasPointerPressed)
            PressedAt = Pointer;
    }

    internal static void BeginColumn() => _columnEnd = 0;

    internal static void DrawOver(DrawList overlay) => overlay.Items.AddRange(Painter.Items);

    private static void Panel(Rect area, Color color, string text, GuiStyle style)
    {
        Fill(area, color);
        var padding = Vector2.Min(Padding, Vector2.Max(Vector2.Zero, area.Size - new Vector2(3, 1) * style.FontSize) / 2);
        Label(Rect.Between(area.Min + padding, area.Max - padding), text, style);
    }

    private static Vector2 SizeOf(string text, GuiStyle style) => Font.Measure(text, style.FontSize) + 2 * Padding;

    private static Rect Next(Vector2 size)
    {
        _columnEnd += Gap + size.Y;
        return new Rect(Gap, _columnEnd - size.Y, size.X, size.Y);
    }

    private static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);

    private static Rect Flip(Rect area) => Rect.Between(Flip(area.Min), Flip(area.Max));
}
