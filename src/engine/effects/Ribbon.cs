namespace Engine;

/// <summary>A band through points that turns its face to the camera. Its texture runs along it in U.</summary>
public abstract class Ribbon : Visual, ITinted
{
    private QuadMesh? _quads;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiply the width, spaced evenly from the start to the end.</summary>
    public float[] WidthAlong { get; set; } = [];

    /// <summary>Multiply the colour, spaced evenly from the start to the end.</summary>
    public Color[] ColorAlong { get; set; } = [];

    public Material Material { get; set; } = EffectLooks.NewMaterial();

    public override Bounds Bounds
    {
        get
        {
            var min = PointCount == 0 ? Owner.Position : PointAt(0);
            var max = min;
            for (var i = 1; i < PointCount; i++)
                (min, max) = (Vector3.Min(min, PointAt(i)), Vector3.Max(max, PointAt(i)));
            return Bounds.Between(min - new Vector3(Width), max + new Vector3(Width));
        }
    }

    protected abstract int PointCount { get; }

    protected internal override void Draw(DrawList list)
    {
        if (PointCount < 2)
            return;
        _quads ??= new QuadMesh();
        var from = RibAt(0, list);
        for (var i = 1; i < PointCount; i++)
        {
            var to = RibAt(i, list);
            _quads.Add(from.Middle - from.Side, new Vector2(from.Along, 0), from.Color);
            _quads.Add(from.Middle + from.Side, new Vector2(from.Along, 1), from.Color);
            _quads.Add(to.Middle + to.Side, new Vector2(to.Along, 1), to.Color);
            _quads.Add(to.Middle - to.Side, new Vector2(to.Along, 0), to.Color);
            from = to;
        }
        _quads.Draw(list, Material);
    }

    /// <summary>A point in the world.</summary>
    protected abstract Vector3 PointAt(int index);

    /// <summary>How far along the band a point is, from 0 to 1.</summary>
    protected virtual float ShareAt(int index) => index / (PointCount - 1f);

    protected override void OnDestroyed() => _quads?.Release();

    private (Vector3 Middle, Vector3 Side, float Along, Color Color) RibAt(int index, DrawList list)
    {
        var (middle, along) = (PointAt(index), ShareAt(index));
        var (before, after) = (PointAt(Math.Max(index - 1, 0)), PointAt(Math.Min(index + 1, PointCount - 1)));
        var heading = (middle - before).Normalized() + (after - middle).Normalized();
        var isFlatView = list.Projection.M34 == 0;
        var side = Vector3.Cross(isFlatView ? list.Forward : middle - list.Eye, heading).Normalized();
        return (middle, side * Width * WidthAlong.At(along) / 2, along, Color * ColorAlong.At(along));
    }
}
