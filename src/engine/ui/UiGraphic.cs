namespace Engine;

/// <summary>Something flat that a canvas draws in its object's rectangle.</summary>
public abstract class UiGraphic : Visual, ITinted
{
    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; } = Material.SeeThrough(Shader.Unlit);

    /// <summary>Whether the pointer stops at its rectangle, even where it is clear.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>The object's rectangle, which is added if it is missing.</summary>
    public UiRect Rect => Owner.GetOrAdd<UiRect>();

    public override Bounds Bounds => Mesh.Square.Bounds.Transformed(Owner.MatrixOf(Rect.Area));

    protected override void OnCreated() => Owner.GetOrAdd<UiRect>();
}
