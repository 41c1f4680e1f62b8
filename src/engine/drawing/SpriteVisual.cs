namespace Engine;

/// <summary>A flat, tinted picture that stands in the world.</summary>
public sealed class SpriteVisual : Visual, ITinted
{
    public Texture? Texture { get; set; }
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = Material.SeeThrough(Shader.Unlit);
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The point of the picture that sits at the object's position, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Size => (Texture?.Size ?? Vector2.Zero) / PixelsPerUnit;

    public override Bounds Bounds => Mesh.Square.Bounds.Transformed(Placement);

    private Matrix4x4 Placement => Owner.MatrixOf(Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size));

    protected internal override void Draw(DrawList list)
    {
        if (Texture.Exists())
            list.Items.Add(new DrawItem(Mesh.Square, Material, Placement) { Texture = Texture, Tint = Color });
    }
}

/// <summary>Something drawn in one colour that can be changed or faded.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
