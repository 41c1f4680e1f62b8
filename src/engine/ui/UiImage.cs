namespace Engine;

/// <summary>A picture in a rectangle; without a texture, a plain colour.</summary>
public sealed class UiImage : UiGraphic
{
    private Mesh? _cut;
    private (Rect Shown, Rect Uv) _cutTo;

    public Texture? Texture { get; set; }

    /// <summary>Whether the picture shrinks on one axis instead of being stretched.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the picture that shows, from the left or, if <see cref="FillsUpwards"/>, from the bottom.</summary>
    public float Fill { get; set; } = 1;

    public bool FillsUpwards { get; set; }

    /// <summary>The part of the picture that is laid over the rectangle, in shares of its size.</summary>
    public Rect UvArea { get; set; } = Whole;

    private static Rect Whole => new(0, 0, 1, 1);

    /// <summary>Makes the rectangle as many units large as the picture has pixels.</summary>
    public void FitToTexture() => Rect.Size = Texture?.Size ?? Rect.Size;

    protected internal override void Draw(DrawList list)
    {
        var (area, texture) = (Rect.Area, Texture.OrNull());
        if (KeepsAspect && texture is not null)
        {
            var half = texture.Size * Math.Min(area.Width / texture.Width, area.Height / texture.Height) / 2;
            area = Engine.Rect.Between(area.Center - half, area.Center + half);
        }
        var mesh = Fill < 1 || UvArea != Whole ? Cut() : Mesh.Square;
        if (Fill > 0)
            list.Items.Add(new DrawItem(mesh, Material, Owner.MatrixOf(area)) { Texture = texture, Tint = Color });
    }

    protected override void OnDestroyed() => _cut?.Release();

    private Mesh Cut()
    {
        var fill = Math.Min(Fill, 1);
        var shown = new Rect(0, 0, FillsUpwards ? 1 : fill, FillsUpwards ? fill : 1);
        _cut ??= new Mesh { Positions = new Vector3[4], Uv0 = new Vector2[4], Triangles = Mesh.Square.Triangles };
        if ((shown, UvArea) == _cutTo)
            return _cut;
        for (var i = 0; i < 4; i++)
        {
            var corner = Mesh.Square.Uv0[i] * shown.Size;
            (_cut.Positions[i], _cut.OpenUv(0)[i]) = (corner.WithZ(0), UvArea.Min + corner * UvArea.Size);
        }
        _cut.MarkChanged();
        _cutTo = (shown, UvArea);
        return _cut;
    }
}
