namespace Engine;

/// <summary>A rectangle in its object's XY plane, tied by anchors to the rectangle of its parent.</summary>
public sealed class UiRect : Component
{
    [Authored] private Vector2 _size = new(100);

    /// <summary>The anchors, as shares of the parent's rectangle. Apart, they stretch this rectangle with the parent's.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of the rectangle that sits at the object's position, from (0, 0) to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size, beyond the distance between the anchors. Children keep to their anchors when it changes.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (value == _size)
                return;
            var offsets = Owner.GetAllInTree<UiRect>(includeInactive: true).Select(rect => (rect, rect.Offset)).ToList();
            _size = value;
            foreach (var (rect, offset) in offsets)
                rect.Offset = offset;
        }
    }

    /// <summary>The pivot's place, measured from the anchors.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.XY() - AnchorPoint;
        set => Owner.LocalPosition = (AnchorPoint + value).WithZ(Owner.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = AnchorMin == AnchorMax ? _size : _size + (AnchorMax - AnchorMin) * ParentArea.Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle in screen pixels.</summary>
    public Rect ScreenArea => Rect.Between(ToScreen(Area.Min), ToScreen(Area.Max));

    private Rect ParentArea => Owner.Parent?.Get<UiRect>()?.Area ?? default;

    private Vector2 AnchorPoint => ParentArea.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * ParentArea.Size;

    private Camera? Viewer => Owner.GetInParents<UiCanvas>()?.Viewer;

    /// <summary>Ties the rectangle to one point of its parent's, such as (1, 1) for the top right corner.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (AnchorMin, AnchorMax, Size, Offset) = (anchor, anchor, size, offset);
        return this;
    }

    /// <summary>Makes the rectangle fill its parent's.</summary>
    public UiRect Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax, Size, Offset) = (Vector2.Zero, Vector2.One, new Vector2(-2 * margin), Vector2.Zero);
        return this;
    }

    /// <summary>The point of the object's own plane that lies under a screen pixel, inside the rectangle or not.</summary>
    public Vector2? PointUnder(Vector2 pixel) => PointUnder(UiCanvas.RayThrough(Viewer, pixel));

    internal Vector2? PointUnder(Ray ray) =>
        Owner.WorldMatrix.X != default && ray.DistanceToPlane(Owner.Position, Owner.Forward) is { } distance
            ? Owner.ToLocal(ray.At(distance)).XY()
            : null;

    private Vector2 ToScreen(Vector2 point)
    {
        var world = Owner.ToWorld(point.WithZ(0));
        return (Viewer?.ToScreen(world) ?? world).XY();
    }
}
