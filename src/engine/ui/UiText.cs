namespace Engine;

/// <summary>A text in a rectangle. It is never cut off: what doesn't fit spills over the edges.</summary>
public sealed class UiText : UiGraphic
{
    private TextBlock? _block;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>In the rectangle's units, which should be about as large as screen pixels.</summary>
    public float FontSize { get; set; } = 28;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; set; } = true;

    public bool IsBold { get; set; }

    /// <summary>The thickness of a rim round the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The width of the longest line if none were broken.</summary>
    public float PreferredWidth => WidthOf(Text);

    /// <summary>The height of the lines at the rectangle's present width.</summary>
    public float PreferredHeight => Font.Measure(Text, FontSize, LineWidth).Y;

    public override Bounds Bounds => Block is { } block ? Mesh.Square.Bounds.Transformed(PlacementOf(block)) : base.Bounds;

    private float LineWidth => Wraps ? Rect.Area.Width : float.PositiveInfinity;

    private TextBlock? Block
    {
        get
        {
            var layout = new TextLayout(Text, FontSize, LineWidth, Align, IsBold, Outline);
            if (_block?.Layout == layout)
                return _block;
            _block?.Release();
            return _block = Text.Length > 0 && FontSize > 0 ? new TextBlock(layout) : null;
        }
    }

    /// <summary>How wide another text would be in this one's size.</summary>
    public float WidthOf(string text) => Font.Measure(text, FontSize).X;

    protected internal override void Draw(DrawList list)
    {
        if (Block is { } block)
            block.Draw(list.Items, Material, PlacementOf(block), Color, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
    }

    protected override void OnDestroyed() => _block?.Release();

    private Matrix4x4 PlacementOf(TextBlock block) => Owner.MatrixOf(block.PlaceIn(Rect.Area));
}
