using Engine;

namespace Korvath.Content;

/// <summary>
/// The look of a stamp of spray paint. A round sprite would stop at the edge of its UV island and spill on the next; this covers all
/// that lies near it on the toy. The painter still places the stamp and tints its sprite, which has no picture.
/// </summary>
public sealed class PaintDab : Visual
{
    [FilledByScene]
    public PaintMap Map = null!;

    private readonly Mesh _mesh = new();
    private Material? _material;
    private Vector2? _landed;

    public override Bounds Bounds => Mesh.Square.Bounds.Transformed(Matrix4x4.CreateTranslation(CanvasCorner));

    private Vector2 Uv => Owner.LocalPosition.XY() + new Vector2(.5f);

    private Vector3 CanvasCorner => Owner.Position - Uv.WithZ(0);

    protected override void Draw(DrawList list)
    {
        if (_landed != Uv)
            Map.DabAt(Uv, _mesh);
        (_landed, _material) = (Uv, _material ?? Map.NewMaterial());
        list.Items.Add(new(_mesh, _material, Matrix4x4.CreateTranslation(Owner.Position)) { Tint = Require<SpriteVisual>().Color });
    }

    protected override void OnDestroyed() => _mesh.Release();
}
