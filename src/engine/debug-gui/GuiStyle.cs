namespace Engine;

/// <summary>How the debug GUI writes a text.</summary>
public sealed record GuiStyle
{
    public float FontSize { get; set; } = 18;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.TopLeft;
    public bool Wraps { get; set; } = true;

    /// <summary>The height that a text takes at a width.</summary>
    public float HeightOf(string text, float width) => Font.Measure(text, FontSize, Wraps ? width : float.PositiveInfinity).Y;
}
