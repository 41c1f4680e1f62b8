/*
 * Turns fills and texts into draw items, in call order. BeginFrame starts each frame by swapping
 * two dictionaries, so the blocks of the frame before wait in one while the other starts empty.
 * Write then moves a waiting block across or makes a new one.
 */
namespace Engine;

/// <summary>Collects one frame's rectangles and texts for the overlay, in screen pixels.</summary>
internal sealed class GuiPainter
{
    private readonly Material _material = Material.SeeThrough(Shader.Unlit);
    private Dictionary<TextLayout, TextBlock> _blocks = [];
    private Dictionary<TextLayout, TextBlock> _lastBlocks = [];

    public GuiPainter() => _material.TestsDepth = false;

    public List<DrawItem> Items { get; } = [];
    public List<string> Texts { get; } = [];

    /// <summary>Forgets the last frame. A text's picture is kept for as long as each frame asks for it again.</summary>
    public void BeginFrame()
    {
        Items.Clear();
        Texts.Clear();
        // What is still here went unused in the frame just ended, since Write takes out what it
        // reuses.
        foreach (var block in _lastBlocks.Values)
            block.Release();
        _lastBlocks.Clear();
        (_blocks, _lastBlocks) = (_lastBlocks, _blocks);
    }

    public void Fill(Rect area, Color color) => Items.Add(new DrawItem(Mesh.Square, _material, PlacementOf(area)) { Tint = color });

    public void Write(Rect area, string text, GuiStyle style)
    {
        if (string.IsNullOrEmpty(text) || style.FontSize <= 0)
            return;
        Texts.Add(text);
        var layout = new TextLayout(text, style.FontSize, style.Wraps ? area.Width : float.PositiveInfinity, style.Align);
        // The same layout written twice in a frame shares one block. Removing a kept block from
        // the old dictionary spares it from release at the next BeginFrame.
        if (!_blocks.TryGetValue(layout, out var block))
            _blocks[layout] = block = _lastBlocks.Remove(layout, out var kept) ? kept : new TextBlock(layout);
        block.Draw(Items, _material, PlacementOf(block.PlaceIn(area)), style.Color);
    }

    private static Matrix4x4 PlacementOf(Rect area) =>
        Matrix4x4.CreateScale(area.Width, area.Height, 1) * Matrix4x4.CreateTranslation(area.X, area.Y, 0);
}
